using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>All ghost blocks fade out with one jump of the player and come back with the next.</summary>
public sealed class GhostBlock(BlockLook look, Collider boxCollider2D) : Block(look)
{
    const float ShiverReach = 0.02f;

    static bool isVisible = true;
    static int lastChange;

    IDisposable? following;

    protected override void Awake() => Reset();

    protected override void OnDisable()
    {
        base.OnDisable();
        following?.Dispose();
    }

    protected override void On_PlayerStartedRunning(FSM_CharacterController controller)
    {
        following?.Dispose();
        following = controller.OnStateChanged.Add(OnStateChanged);
    }

    protected override void Animate(float seconds) =>
        container.LocalPosition = isVisible ? Vector2.Zero : Maths.Heading(Time.Elapsed * 900) * ShiverReach;

    protected override void Reset()
    {
        following?.Dispose();
        isVisible = true;
        UpdateBlock();
    }

    void OnStateChanged(State previousState, State newState)
    {
        if (newState != State.Jumping)
            return;
        // Only the block that hears of the jump first looks for the player. Levels are built around that.
        if (lastChange != Time.StepNumber)
        {
            (isVisible, lastChange) = (!isVisible, Time.StepNumber);
            if (isVisible && EnclosedPlayer() is { } player && !player.IsDead())
            {
                Audio.Play(SFX.instance.level.crush.crush, Channel.Game);
                player.Hurt();
            }
        }
        UpdateBlock();
    }

    void UpdateBlock() => (boxCollider2D.Enabled, picture.Alpha) = (isVisible, isVisible ? 1 : GhostAlpha);
}
