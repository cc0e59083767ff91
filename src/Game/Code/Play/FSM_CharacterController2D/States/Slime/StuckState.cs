/*
 * Holds the character in slime: a subclass calls Stick on entry with its own offset and angle, and
 * the single release transition ends the hold.
 */
namespace BrambleGlade.Play;

/// <summary>Held by slime, without gravity, until the next tap.</summary>
public abstract class StuckState(State state, Transition release) : CharacterState(state, release)
{
    protected float Tilt => Properties.slimeTilt * motion.runningDirection;

    /// <summary>
    /// Takes back offset and tilt. An override must call this base method, or the character leaves
    /// with both still applied.
    /// </summary>
    public override void OnExit(State newState) => characterController.character.Wedge(Vector2.Zero, 0);

    protected void Stick(Vector2 wedge, float angle)
    {
        Halt();
        motion.rawVelocity = motion.conveyorSpeed = Vector2.Zero;
        characterController.character.Wedge(wedge, angle);
        BounceSlime(wedge);
    }

    void BounceSlime(Vector2 wedge)
    {
        var center = characterController.centerPivot;
        // Moved by the wedge and grown, so that the search also reaches slime just beyond the
        // character's own box.
        var area = Rect.Around(center.Position + wedge, characterController.boxCollider2D.Size)
            .Grown(Properties.slimeBounceReach);
        foreach (var collider in Physics.OverlapArea(area.Min, area.Max, properties.whatIsPlatform))
            if (collider.Object.Tag == Tags.Slime)
                collider.Object.Get<ISticky>()?.Bounce(center);
    }
}
