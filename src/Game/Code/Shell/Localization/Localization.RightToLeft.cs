using System.Text.RegularExpressions;

namespace BrambleGlade.Shell;

// Names and numbers inside a text that is laid out from right to left.
public static partial class Localization
{
    [GeneratedRegex("<ltr>(.*?)</ltr>")]
    private static partial Regex Span { get; }

    /// <summary>
    /// Drops the "ltr" tags and reverses what they enclose, wherever in the text it occurs, so that it reads from
    /// left to right once the line is laid out backwards.
    /// </summary>
    public static string HandleLTRTags(string input)
    {
        var spans = Span.Matches(input);
        if (spans.Count == 0)
            return input;
        var runs = spans.Select(span => span.Groups[1].Value).Where(run => run != "").Select(Regex.Escape);
        // One pass, so that a run is never looked for inside a tag or inside what was reversed already.
        return Regex.Replace(
            input,
            string.Join('|', ["<ltr>(?<run>.*?)</ltr>", "</?ltr>", .. runs.Select(run => $"(?<run>{run})")]),
            found => ReverseString(found.Groups["run"].Value)
        );
    }

    public static string ReverseString(string s) => string.Concat(s.EnumerateRunes().Reverse());
}
