using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>An hourglass that waits for its input to turn it over.</summary>
public sealed class Delay(float duration) : Countdown(duration)
{
    static readonly Vector2 glassSize = new(0.6f, 0.76f);

    /// <summary>
    /// The heights the sand is shown at, which a room of hourglasses shares as kept bitmaps; a height of its own in every
    /// frame would be filled from the outline. A level is under a pixel high.
    /// </summary>
    const int SandLevels = 32;

    SceneObject child = null!;
    SceneObject glass = null!;
    SceneObject topSand = null!;
    SceneObject bottomSand = null!;
    SceneObject stream = null!;

    protected override bool CountsInPause => false;

    protected override void OnAttach()
    {
        child = Object.AddChild("Hourglass");
        // The sand runs between a glass and a frame that stay still, each kept with those of a room of them.
        child.AddStillArt("Delay/glass", DrawOrder.Props);
        glass = child.AddChild("Sand");
        glass.Scale = glassSize;
        topSand = glass.AddArt("Delay/sand", DrawOrder.Props + 1).Object;
        bottomSand = glass.AddArt("Delay/sand", DrawOrder.Props + 1, new(0, -0.5f)).Object;
        stream = glass.AddArt("Delay/stream", DrawOrder.Props + 1).Object;
        child.AddStillArt("Delay/frame", DrawOrder.Props + 2);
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
        float share = MathF.Round(Maths.Clamp01(timeLeft / Duration) * SandLevels) / SandLevels;
        (topSand.Scale, bottomSand.Scale) = (new(1, share / 2), new(1, (1 - share) / 2));
        // An empty half draws nothing, yet it would cost as much as a full one.
        (topSand.Active, bottomSand.Active, stream.Active) = (share > 0, share < 1, share > 0);
    }

    protected override void Reset()
    {
        Tweens.Complete();
        timeLeft = -1;
        ShowTimeLeft();
    }
}
