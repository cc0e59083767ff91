using System.Globalization;

namespace BrambleGlade.Server;

/// <summary>The time of a run. It arrives as seconds and hundredths, and is kept as hundredths.</summary>
static class RunTime
{
    const int MaxSeconds = 24 * 60 * 60;

    /// <summary>A campaign time is rounded up, so its hundredths reach 100.</summary>
    public static bool IsValid(int seconds, int hundredths) =>
        seconds is >= 0 and < MaxSeconds && hundredths is >= 0 and <= 100 && seconds + hundredths > 0;

    public static int Of(int seconds, int hundredths) =>
        IsValid(seconds, hundredths)
            ? seconds * 100 + hundredths
            : throw Refusal.BadRequest("That is not the time of a run.");

    public static string AsDecimal(int time) => (time / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>The time as the game's stopwatch shows it.</summary>
    public static string AsStopwatch(int time) => $"{time / 100:D2}:{time % 100:D2}";
}
