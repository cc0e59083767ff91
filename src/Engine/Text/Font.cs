namespace BrambleGlade.Engine;

/// <summary>A font file in Resources/Fonts, with its extension.</summary>
/// <param name="Outline">The outline's thickness as a share of the font size; about 0.1 looks right.</param>
public sealed record Font(string File, float Outline = 0)
{
    /// <summary>For a label that was given none.</summary>
    public static Font? Default { get; set; }

    /// <summary>The files to try, in order, for a character that a font lacks. No system font is ever used.</summary>
    public static IReadOnlyList<string> Fallbacks { get; set; } = [];

    /// <summary>Whether this font or a fallback can show a character.</summary>
    public bool CanShow(int codePoint) => Has(codePoint) || Typefaces.Fallback(codePoint) is not null;

    /// <summary>Whether this font has a character itself, so that a line of it keeps one typeface.</summary>
    public bool Has(int codePoint) => Typefaces.HasGlyph(Typefaces.Of(File), codePoint);
}
