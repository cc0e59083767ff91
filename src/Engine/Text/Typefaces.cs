/*
 * Resolves the layout library's font requests to shipped files, each loaded on first use and then
 * kept by file name. Creating Mapper installs that one object as both the default mapper and the
 * character matcher, so styles and missing characters are both answered from here.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace BrambleGlade.Engine;

/// <summary>Loads the shipped fonts, and keeps the layout library away from the system's.</summary>
[OutlivesRun]
sealed class Typefaces : FontMapper, ICharacterMatcher
{
    public static readonly Typefaces Mapper = new();

    static readonly Dictionary<string, SKTypeface> loaded = [];

    Typefaces() => (Default, FontFallback.CharacterMatcher) = (this, this);

    public static SKTypeface Of(string file)
    {
        // Callers share the cached typeface, so they must not dispose it.
        if (loaded.TryGetValue(file, out var typeface))
            return typeface;
        using var data = SKData.CreateCopy(Resources.Files.ReadBytes($"Fonts/{file}"));
        return loaded[file] = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{file} is no font.");
    }

    /// <summary>
    /// Lazy: later fallback files are not loaded once one has the character.
    /// </summary>
    public static SKTypeface? Fallback(int codePoint) =>
        Font.Fallbacks.Select(Of).FirstOrDefault(typeface => HasGlyph(typeface, codePoint));

    public static bool HasGlyph(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// The family is a file name, set so by TextLayout.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Of(style.FontFamily);

    public SKTypeface? MatchCharacter(
        string familyName,
        int weight,
        int width,
        SKFontStyleSlant slant,
        string[] bcp47,
        int character
    ) => Fallback(character);
}
