/*
 * Turns a time into stopwatch text, or a placeholder when there is none.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>Best times in the stopwatch's form.</summary>
public static class BestTime
{
    const string None = "--:--";

    /// <summary>
    /// Zero means no time here, whereas the overload for plain seconds prints it.
    /// </summary>
    public static string Text(Highscore time) => time.Seconds <= 0 ? None : Text(time.InSeconds);

    public static string Text(double seconds) => seconds < 0 ? None : Stopwatch.ToString(seconds);
}
