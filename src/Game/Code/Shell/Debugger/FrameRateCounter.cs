namespace BrambleGlade.Shell;

/// <summary>Writes the frames a second into a label, twice a second.</summary>
public sealed class FrameRateCounter(Label fpsCounterText) : Component
{
    const float Interval = 0.5f;

    float nextCount;

    public static int fps { get; private set; }

    protected override void Update()
    {
        if (Time.UnscaledElapsed < nextCount || Time.UnscaledDelta <= 0)
            return;
        nextCount = Time.UnscaledElapsed + Interval;
        fps = Maths.RoundToInt(1 / Time.UnscaledDelta);
        fpsCounterText.Text = $"{fps} fps";
    }
}
