using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A blade on a chain. It swings while its input lets it run.</summary>
/// <param name="center">The pivot, from which the chain hangs.</param>
/// <param name="dir">1 when it starts on the right, -1 on the left.</param>
public sealed class Pendulum(SceneObject center, Collider collider, int dir) : EntityBehaviour
{
    const float SwingDegrees = 89;

    float time;

    protected override void Awake() => Reset();

    /// <summary>It swings in the steps, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        if (!Ticks || !Power.Runs)
            return;
        time += GameSpeed.Step;
        center.Angle = EaseCurve.InOutQuad(dir * SwingDegrees, -dir * SwingDegrees, Maths.PingPong(time, 1));
    }

    protected override void Reset() =>
        (time, center.Angle, collider.Enabled) = (0, dir * SwingDegrees, GameMaster.isPlaying);
}
