using System.Globalization;

namespace BrambleGlade.Editor;

/// <summary>The names that unfinished levels get: the minute of their first save.</summary>
static class LevelNames
{
    const string Pattern = "HH:mm - dd / MMM / yyyy";

    /// <summary>A second level in the same minute is numbered.</summary>
    public static string NewDefault(ICollection<string> taken)
    {
        string minute = Time.Now.ToString(Pattern, CultureInfo.InvariantCulture);
        string name = minute;
        for (int number = 2; taken.Contains(name); number++)
            name = $"{minute} ({number})";
        return name;
    }

    /// <summary>Names that are no date come last, in the order given.</summary>
    public static List<string> NewestFirst(IEnumerable<string> names) => [.. names.OrderByDescending(AgeOf)];

    static (DateTime Minute, int Number) AgeOf(string name)
    {
        string[] parts = name.TrimEnd(')').Split(" (", 2);
        return DateTime.TryParseExact(
            parts[0],
            Pattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var minute
        )
            ? (minute, parts is [_, var text] && int.TryParse(text, out int number) ? number : 1)
            : default;
    }
}
