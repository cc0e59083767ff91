using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace BrambleGlade.Engine;

/// <summary>
/// A text shaped and broken into lines, always at the size <see cref="Em"/>: a label scales it. The origin is its upper
/// left corner and y points down. Lines are spaced by the size alone, so that every font sits alike in its box.
/// </summary>
sealed partial class TextLayout : IDisposable
{
    public const float Em = 32;

    /// <summary>From the middle of a line to its baseline: half the height of a capital letter.</summary>
    const float BaselineDrop = 0.34f * Em;

    const float SpriteSize = 1.1f * Em;
    const string SpritePlaceholder = "M";
    const string RightToLeftOverride = "\u202E";
    const string LeftToRightIsolate = "\u2066";
    const string PopIsolate = "\u2069";
    const string LeftToRightLetter = @"[\p{L}\p{Nd}-[" + RightToLeftLetters + "]]";
    const string RightToLeftLetters = @"\u0590-\u08FF\uFB1D-\uFDFF\uFE70-\uFEFF";
    const string Within = "[^\n" + RightToLeftLetters + "]";
    const string Clinging = @"[-/\\~_#@+]";

    readonly TextBlock block = new() { FontMapper = Typefaces.Mapper, Alignment = TextAlignment.Left };
    readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    readonly List<(Sprite Sprite, Rect Area)> sprites = [];
    readonly SKFont skiaFont = new()
    {
        Size = Em,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        BaselineSnap = false,
    };
    Font font = null!;

    public float Width { get; private set; }

    public int LineCount => block.Lines.Count;

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool BreaksAWord { get; private set; }

    /// <param name="rightToLeft">Lays all stored characters out from right to left, whatever their script.</param>
    public void SetText(List<TextSpan> spans, Font font, bool rightToLeft)
    {
        this.font = font;
        block.Clear();
        block.BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR;
        foreach (var span in spans)
        {
            if (span.Sprite is not null)
                Add(SpritePlaceholder, span with { Pitch = SpriteSize / Em }, rightToLeft);
            else if (span.Pitch > 0)
                foreach (var letter in span.Text.EnumerateRunes())
                    Add(letter.ToString(), span, rightToLeft);
            else if (span.Text.Length > 0)
                Add(span.Text, span, rightToLeft);
        }
    }

    /// <param name="width">None for no wrapping.</param>
    public void Wrap(float? width)
    {
        block.MaxWidth = width;
        (Width, BreaksAWord) = (0, false);
        foreach (var line in block.Lines)
        {
            Width = MathF.Max(Width, Extent(line).Width);
            var letters = block.CodePoints;
            if (line.Start > 0 && line.Start < letters.Length)
                BreaksAWord |= IsInWord(letters[line.Start - 1]) && IsInWord(letters[line.Start]);
        }

        static bool IsInWord(int codePoint) => codePoint <= char.MaxValue && char.IsLetterOrDigit((char)codePoint);
    }

    /// <summary>Makes the glyphs ready for drawing.</summary>
    /// <param name="alignment">Where a shorter line lies within the width: 0 left, 1 right.</param>
    public void Place(float alignment, float lineHeight)
    {
        DropGlyphs();
        using var builder = new SKTextBlobBuilder();
        float middle = lineHeight / 2;
        foreach (var line in block.Lines)
        {
            var (left, width) = Extent(line);
            float shift = (Width - width) * alignment - left;
            foreach (var run in line.Runs)
                if (run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0)
                    PlaceRun(builder, run, new(shift, middle), line.YCoord + line.BaseLine);
            middle += lineHeight;
        }
    }

    public void Draw(Painter painter, Color color, Color outline)
    {
        if (font.Outline > 0)
            foreach (var (glyphs, _) in runs)
                painter.DrawText(glyphs, outline with { A = outline.A * color.A }, font.Outline * Em * 2);
        foreach (var (glyphs, own) in runs)
            painter.DrawText(glyphs, own is { } tagged ? tagged with { A = tagged.A * color.A } : color);

        painter.ToDevice = Matrix3x2.CreateScale(1, -1) * painter.ToDevice;
        foreach (var (sprite, area) in sprites)
            painter.DrawSprite(sprite, area, Color.White with { A = color.A });
    }

    /// <summary>Where the caret stands before a character of a single line.</summary>
    public float CaretX(int index) =>
        block.Length == 0 ? 0 : block.GetCaretInfo(new(Math.Min(index, block.Length))).CaretXCoord;

    public void Dispose()
    {
        DropGlyphs();
        skiaFont.Dispose();
    }

    static (float Left, float Width) Extent(TextLine line)
    {
        var (left, right) = (float.MaxValue, 0f);
        foreach (var run in line.Runs)
            if (run.RunKind != FontRunKind.TrailingWhitespace)
                (left, right) = (MathF.Min(left, run.XCoord), MathF.Max(right, run.XCoord + run.Width));
        return right > left ? (left, right - left) : default;
    }

    void Add(string text, TextSpan span, bool rightToLeft)
    {
        skiaFont.Typeface = Typefaces.Of(font.File);
        var style = new SpanStyle(span)
        {
            FontFamily = font.File,
            FontSize = Em,
            LetterSpacing = span.Pitch > 0 ? span.Pitch * Em - skiaFont.MeasureText(text) : 0,
        };
        // The override ends with each paragraph.
        if (rightToLeft)
            text =
                (block.Length == 0 ? RightToLeftOverride : "")
                + InReadingOrder(text).Replace("\n", "\n" + RightToLeftOverride);
        block.AddText(text, style);
    }

    /// <summary>
    /// A run of Latin letters and digits in a right-to-left text is stored backwards, so that it reads forwards when
    /// the line is laid out from the right. Turned round and laid out from the left within the line, it shows the same,
    /// and when it wraps, its first words stay on the upper line. The marks that cling to its ends, as the dashes of
    /// "--server" or the slashes of a path, go with it; the stops and brackets of the sentence around it stay outside.
    /// </summary>
    static string InReadingOrder(string stored) =>
        LeftToRightRun.Replace(
            stored,
            run => LeftToRightIsolate + string.Concat(run.Value.EnumerateRunes().Reverse()) + PopIsolate
        );

    [GeneratedRegex(
        Clinging + "*" + LeftToRightLetter + "(?:" + Within + "*" + LeftToRightLetter + ")?" + Clinging + "*"
    )]
    private static partial Regex LeftToRightRun { get; }

    void PlaceRun(SKTextBlobBuilder builder, FontRun run, Vector2 lineMiddle, float oldBaseline)
    {
        var span = ((SpanStyle)run.Style).Span;
        if (span.Sprite is { } sprite)
        {
            var size = sprite.Bounds.Size * SpriteSize / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
            if (run.Width > 0)
                sprites.Add((sprite, Rect.Around(new(lineMiddle.X + run.XCoord + run.Width / 2, -lineMiddle.Y), size)));
            return;
        }

        (skiaFont.Typeface, skiaFont.Embolden) = (run.Typeface, span.Bold);
        var buffer = builder.AllocatePositionedRun(skiaFont, run.Glyphs.Length);
        var shift = new SKPoint(lineMiddle.X, lineMiddle.Y + BaselineDrop - oldBaseline);
        for (int i = 0; i < run.Glyphs.Length; i++)
            (buffer.Glyphs[i], buffer.Positions[i]) = (run.Glyphs[i], run.GlyphPositions[i] + shift);
        skiaFont.Embolden = false;
        if (builder.Build() is { } glyphs)
            runs.Add((glyphs, span.Color));
    }

    void DropGlyphs()
    {
        runs.ForEach(run => run.Glyphs.Dispose());
        runs.Clear();
        sprites.Clear();
    }

    sealed class SpanStyle(TextSpan span) : Style
    {
        public TextSpan Span => span;
    }
}
