/*
 * Turns tagged text into a flat list of spans, each with its complete style, which TextLayout then
 * shapes. Parse walks the tag matches from left to right: it closes the text before an accepted
 * tag under the style so far, then changes the style or adds a sprite. A rejected tag moves
 * nothing, so it stays within the next stretch of text. Colours nest through a stack, while bold
 * and pitch end at their first closing tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace BrambleGlade.Engine;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
/// <param name="Pitch">The width of every character in ems; 0 for their own widths.</param>
readonly record struct TextSpan(
    string Text,
    bool Bold = false,
    Color? Color = null,
    float Pitch = 0,
    Sprite? Sprite = null
);

/// <summary>
/// Reads the tags &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;mspace=0.6em&gt; and &lt;sprite name="x"&gt; (Art/Glyphs/x.svg).
/// Any other tag, and a broken one, stays as text.
/// </summary>
static partial class Markup
{
    /// <param name="fontSize">What a pitch without "em" is measured against.</param>
    public static List<TextSpan> Parse(string text, float fontSize)
    {
        if (!text.Contains('<'))
            return [new(text)];

        var spans = new List<TextSpan>();
        var style = new TextSpan("");
        // Holds the colour outside each open colour tag; null stands for the label's own.
        var outerColors = new Stack<Color?>();
        int position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            string value = tag.Groups["value"].Value;
            // A failed guard falls through to null, so a closing colour tag without an opening one
            // stays visible.
            TextSpan? next = tag.Groups["name"].Value switch
            {
                "b" => style with { Bold = true },
                "/b" => style with { Bold = false },
                "color" when Color.TryParse(value, out var color) => Colored(color),
                "/color" when outerColors.Count > 0 => style with { Color = outerColors.Pop() },
                "mspace" when ParsePitch(value, fontSize) is { } pitch => style with { Pitch = pitch },
                "/mspace" => style with { Pitch = 0 },
                "sprite name" when IsGlyph(value) => style with { Sprite = Sprite.Load($"Glyphs/{value}") },
                _ => null,
            };
            if (next is null)
                continue;
            // This may add an empty text, as between two adjacent tags; TextLayout skips those.
            spans.Add(style with { Text = text[position..tag.Index] });
            position = tag.Index + tag.Length;
            // A sprite must not enter the running style, or the text after it would be drawn as
            // that sprite.
            if (next.Value.Sprite is null)
                style = next.Value;
            else
                spans.Add(next.Value);
        }
        spans.Add(style with { Text = text[position..] });
        return spans;

        TextSpan Colored(Color color)
        {
            outerColors.Push(style.Color);
            return style with { Color = color };
        }
    }

    static bool IsGlyph(string name) =>
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-')
        && Sprite.Exists($"Glyphs/{name}");

    static float? ParsePitch(string value, float fontSize)
    {
        const float WidestPitch = 10;
        bool inEms = value.EndsWith("em", StringComparison.Ordinal);
        if (
            !float.TryParse(
                inEms ? value[..^2] : value,
                NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out float number
            )
        )
            return null;
        // "0.6em" gives 0.6, and "12" at font size 20 gives 0.6 as well. The range also rejects
        // the infinity or NaN that a font size of 0 produces.
        return (inEms ? number : number / fontSize) is > 0 and < WidestPitch and var pitch ? pitch : null;
    }

    [GeneratedRegex("""<(?<name>/?[a-z]+|sprite name)(="?(?<value>[^"<> ]{1,64})"?( color=#\w+)?)?>""")]
    private static partial Regex Tag();
}
