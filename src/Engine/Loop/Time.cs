namespace BrambleGlade.Engine;

/// <summary>The clocks, in seconds. Inside a fixed step, <see cref="Delta"/> and <see cref="Elapsed"/> are the step's.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 120;

    /// <summary>A longer frame counts as this long, so that a stall is not followed by a burst of catching up.</summary>
    const double LongestFrame = 0.1;

    const double Step = 1.0 / 120;

    /// <summary>Keeps rounding from dealing a 60 Hz frame one step and the next one three.</summary>
    const double StepTolerance = 1e-6;

    static double elapsed;
    static double unscaledElapsed;

    /// <summary>The game time of the last fixed step.</summary>
    static double stepClock;
    static float frameDelta;

    /// <summary>How fast the game's time passes: 1 is real time.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>The number of the current fixed step or, between steps, of the last one.</summary>
    public static int StepNumber { get; private set; }

    public static bool InFixedStep { get; private set; }

    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Elapsed => (float)(InFixedStep ? stepClock : elapsed);

    public static float UnscaledElapsed => (float)unscaledElapsed;

    /// <summary>The date and the local time of day.</summary>
    public static DateTimeOffset Now => Platform.Host.Now;

    /// <summary>How far the frame lies beyond the last fixed step, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((elapsed - stepClock) / Step));

    internal static void BeginFrame(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Frame++;
        UnscaledDelta = (float)seconds;
        frameDelta = (float)(seconds * Scale);
        unscaledElapsed += seconds;
        elapsed += seconds * Scale;
    }

    /// <summary>Enters the next fixed step if one is due.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = stepClock + Step <= elapsed + StepTolerance;
        if (InFixedStep)
        {
            stepClock += Step;
            StepNumber++;
        }
        return InFixedStep;
    }

    /// <summary>
    /// Lets the steps begin afresh from this moment: the next one comes a whole step later. What a try of play does then
    /// happens on the same steps, whatever part of a step the frames had run over when it began.
    /// </summary>
    public static void RestartSteps() => stepClock = elapsed;
}
