using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A clock that pulses once in every period, while its input lets it run.</summary>
public sealed class Oscillator(SceneObject pointer, float period) : Play.EntityBehaviour
{
    /// <summary>Two degrees apart, kept poses that a room of clocks shares: the tip moves under half a pixel a step.</summary>
    public const int PointerPoses = 180;

    float time;

    protected override void Tick(float gameSeconds)
    {
        Output.EmitPulse();
        if (!Power.Runs)
            return;
        time += gameSeconds;
        if (time > period)
        {
            // What the step ran over belongs to the next period, or the clock would lag.
            time -= period;
            Output.Pulse();
            Tweens.Pop(Object);
        }
    }

    protected override void Show(float gameSeconds) => pointer.Angle = Rotate.Posed(-360 * time / period, PointerPoses);

    protected override void Reset()
    {
        Tweens.Complete();
        (time, pointer.Angle) = (0, 0);
    }
}
