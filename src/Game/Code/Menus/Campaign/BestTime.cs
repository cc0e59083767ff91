using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>Best times in the stopwatch's form.</summary>
public static class BestTime
{
    const string None = "--:--";

    public static string Text(Highscore time) =>
        time.Seconds <= 0 ? None : Text(time.Seconds + time.Milliseconds / 100.0);

    /// <summary>The stopwatch cuts off, so half a hundredth is added: 12.05 is a little less in binary.</summary>
    public static string Text(double seconds) => seconds < 0 ? None : Stopwatch.ToString(seconds + 0.005);
}
