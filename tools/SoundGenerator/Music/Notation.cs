namespace BrambleGlade.SoundGenerator;

/// <summary>
/// Reads the scores' notation. Bars are parted by "|" and the symbols of a bar share its time evenly;
/// "-" holds the symbol before it and "." is a rest.
/// </summary>
static class Notation
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    public static string[] Steps(string bar) => bar.Split(' ', Tidy);

    /// <summary>The marks of a line, timed in bars.</summary>
    public static IEnumerable<Mark> Read(string text) => Bars(text).SelectMany((bar, i) => ReadBar(bar, i, 1));

    public static IEnumerable<Mark> ReadBar(string bar, double start, double length)
    {
        var steps = Steps(bar);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            var held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            yield return new(steps[i], start + length * i / steps.Length, length * held / steps.Length);
        }
    }
}

/// <summary>A note, a chord or a drum stroke, and when it sounds.</summary>
readonly record struct Mark(string Symbol, double Start, double Length);
