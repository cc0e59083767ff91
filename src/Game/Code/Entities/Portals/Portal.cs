using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>One end of a pair of <see cref="Portals"/>.</summary>
/// <param name="container">Opens and closes.</param>
/// <param name="graphic">Breathes, and gulps when something enters.</param>
public sealed class Portal(SceneObject container, SceneObject graphic, Color color) : EntityBehaviour
{
    /// <summary>Of the breathing.</summary>
    const float length = 0.2f;
    const float ClosedScale = 0.3f;

    /// <summary>
    /// Steps of the breathing in a unit of scale: eleven between its ends, under half a pixel apart, which every portal
    /// shares and keeps as poses.
    /// </summary>
    const float BreathSteps = 50;

    /// <summary>How near its middle a player must stand, as a try begins, to be taken at once.</summary>
    const float ProbeRadius = 0.1f;

    Portals parent = null!;
    Tween? punch;

    /// <summary>A try has begun, and its first step has yet to see whether the player stands here.</summary>
    bool lookForPlayer;

    /// <summary>Of the stream that leaves it.</summary>
    public Color color { get; } = color;

    public void Initalize(Portals parent) => this.parent = parent;

    public void Open(bool instant) => Resize(1, instant ? 0 : 0.3f).Ease(EaseCurve.OutBack);

    public void Close(bool instant) => Resize(ClosedScale, instant ? 0 : 0.15f).Ease(EaseCurve.InBack);

    public void PunchPortal()
    {
        punch?.Complete();
        punch = Tweens.PunchScale(graphic, new(0.8f), Play.GameSpeed.Scaled(0.3f), vibrato: 1);
    }

    protected override void Animate(float seconds)
    {
        if (!parent.IsOpen() || punch?.IsRunning == true)
            return;
        float pingPong = Maths.PingPong(Time.Elapsed * length, length) - length / 2;
        pingPong = MathF.Round(pingPong * BreathSteps) / BreathSteps;
        graphic.Scale = new(1 + pingPong, 1 - pingPong);
    }

    protected override void Reset()
    {
        punch?.Complete();
        lookForPlayer = GameMaster.isPlaying;
    }

    /// <summary>
    /// A player who stands on it as a try begins is taken in the try's first step, and not only at the first tap: until
    /// then its body touches nothing, so no contact would tell.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (!lookForPlayer || !Ticks)
            return;
        lookForPlayer = false;
        if (
            parent.IsOpen()
            && Scene.Find<FSM_CharacterController>() is { CurrentState: State.Inactive, boxCollider2D: var body } player
            && body.Bounds.Grown(ProbeRadius).Contains(Object.Position)
            && !parent.ObjectIsBeingTransported(body)
        )
        {
            body.Enabled = true;
            parent.OnEnterPortal(body, this, player.character);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            GameMaster.isPlaying
            && !other.IsTrigger
            && parent.IsOpen()
            && !parent.ObjectIsBeingTransported(other)
            && other.Object.Get<ITeleportable>() is { } teleportable
        )
            parent.OnEnterPortal(other, this, teleportable);
    }

    Tween Resize(float scale, float seconds)
    {
        container.KillTweens();
        return Tweens.Scale(container, scale, seconds);
    }
}
