using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A clock that pulses once in every period, while its input lets it run.</summary>
/// <param name="clock">Shows the dial with the pointer in its pose.</param>
public sealed class Oscillator(SpriteRenderer clock, float period) : Play.EntityBehaviour
{
    /// <summary>Two degrees apart, kept poses that a room of clocks shares: the tip moves under half a pixel a step.</summary>
    public const int PointerPoses = 180;

    /// <summary>The dial with the pointer at each pose, from upright on clockwise.</summary>
    static Sprite[]? poses;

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

    protected override void Show(float gameSeconds) => ShowPointer();

    protected override void Reset()
    {
        Tweens.Complete();
        time = 0;
        ShowPointer();
    }

    void ShowPointer()
    {
        poses ??=
        [
            .. Enumerable
                .Range(0, PointerPoses)
                .Select(step => new LayeredSprite(
                    (Parts.Art("Oscillator/dial"), Color.White),
                    (new TurnedSprite(Parts.Art("Oscillator/pointer"), -step * 360f / PointerPoses), Color.White)
                )),
        ];
        clock.Sprite = poses[Maths.RoundToInt(time / period * PointerPoses) % PointerPoses];
    }
}
