using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>An hourglass that waits for its input to turn it over.</summary>
public sealed class Delay(float duration) : Countdown(duration)
{
    static readonly Vector2 glassSize = new(0.6f, 0.76f);

    SceneObject child = null!;
    SceneObject glass = null!;
    SceneObject topSand = null!;
    SceneObject bottomSand = null!;
    SceneObject stream = null!;

    protected override bool CountsInPause => false;

    protected override void OnAttach()
    {
        child = Object.AddChild("Hourglass");
        child.AddArt("Delay/glass", DrawOrder.Props);
        glass = child.AddChild("Sand");
        glass.Scale = glassSize;
        topSand = glass.AddArt("Delay/sand", DrawOrder.Props).Object;
        bottomSand = glass.AddArt("Delay/sand", DrawOrder.Props, new(0, -0.5f)).Object;
        stream = glass.AddArt("Delay/stream", DrawOrder.Props).Object;
        child.AddArt("Delay/frame", DrawOrder.Props);
    }

    protected override void StartCountdown()
    {
        child.CompleteTweens();
        Tweens.Rotate(child, 180, 0.3f).Relative();
        // The sand is turned back within the glass, so that its top half is on top again when the turn ends.
        glass.Angle += 180;
        timeLeft = Duration;
    }

    protected override void ShowTimeLeft()
    {
        float share = Maths.Clamp01(timeLeft / Duration);
        (topSand.Scale, bottomSand.Scale, stream.Active) = (new(1, share / 2), new(1, (1 - share) / 2), share > 0);
    }

    protected override void Reset()
    {
        Tweens.Complete();
        timeLeft = -1;
        ShowTimeLeft();
    }
}
