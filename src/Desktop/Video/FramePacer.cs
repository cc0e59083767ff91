namespace BrambleGlade.Desktop;

/// <summary>Keeps frames on an even beat: how long to sleep before one, and how long it counts as.</summary>
public sealed class FramePacer
{
    /// <summary>The share of a beat by which a frame may be off and still count as exactly one.</summary>
    const double Tolerance = 0.25;

    double due;
    double counted;

    /// <summary>The seconds from <paramref name="now"/> until the next frame should start.</summary>
    public double SecondsToSleep(double now, double framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping. A frame that ran
        // late starts a new beat: rushing to catch up would only show as a second stutter.
        due = Math.Max(due + 1 / framesPerSecond, now);
        return due - now;
    }

    /// <summary>
    /// The length of the frame that starts now. The jitter of waking up is kept out of it, because the
    /// display does not show it either; what is left over is carried on, so the game's clock stays true.
    /// </summary>
    public double CountFrame(double now, double framesPerSecond)
    {
        double beat = 1 / framesPerSecond;
        double owed = now - counted;
        double seconds = Math.Abs(owed - beat) < beat * Tolerance ? beat : Math.Max(0, owed);
        counted += seconds;
        return seconds;
    }
}
