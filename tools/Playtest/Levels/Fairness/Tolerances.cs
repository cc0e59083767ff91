namespace BrambleGlade.Playtest;

/// <summary>What a run must survive for its level to count as one for people.</summary>
static class Tolerances
{
    public static readonly int[] FrameRates = [30, 60, 90, 120, 144];

    /// <summary>How far any one press may be off, in seconds.</summary>
    public static readonly double[] Slips = [-0.025, 0.025];

    /// <summary>The presses with one of them made later, or earlier, and held as long as before.</summary>
    public static Press[] Moved(this Press[] presses, int index, double seconds) =>
        presses.With(index, presses[index] with { At = Math.Max(0, presses[index].At + seconds) });

    public static T[] With<T>(this T[] items, int index, T item) => [.. items[..index], item, .. items[(index + 1)..]];
}
