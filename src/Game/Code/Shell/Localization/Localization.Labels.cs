namespace BrambleGlade.Shell;

// Putting a text on a label, with the font, direction and alignment of its language.
public static partial class Localization
{
    /// <summary>The font for the player's dyslexia setting and, unless another is named, the player's language.</summary>
    public static Font? GetFont(FontType type, Language? language = null) =>
        Globals.accessibilityConstants.GetFont(
            PlayerSettings.Current.openDyslexic,
            type,
            language ?? PlayerSettings.Current.language
        );

    public static void Translate(
        Label textMesh,
        TranslationKey key,
        Language language,
        FontType fontType,
        bool flipAlignment = false
    ) => TranslateFormat(textMesh, key, language, fontType, flipAlignment);

    /// <summary>A key that even the default language lacks leaves the label as it is.</summary>
    public static void TranslateFormat(
        Label textMesh,
        TranslationKey key,
        Language language,
        FontType fontType,
        bool flipAlignment,
        params object?[] args
    )
    {
        language = ResolveLanguage(key, language);
        string text = GetTranslationFormat2(key, language, args);
        if (!KeyAvailable(key, language))
            return;
        SetText(textMesh, text, language, fontType, IsRightToLeftLanguage(language));
        UpdateTextAlignment(textMesh, language, flipAlignment);
    }

    /// <summary>Shows a text that is already in its final form.</summary>
    public static void SetText(Label textMesh, string text, Language language, FontType fontType, bool isRightToLeft) =>
        (textMesh.Text, textMesh.Font, textMesh.RightToLeft) = (text, GetFont(fontType, language), isRightToLeft);

    /// <summary>Moves a text that is not centred to the side on which its language starts a line.</summary>
    public static void UpdateTextAlignment(Label textMesh, Language language, bool flipAlignment)
    {
        if (flipAlignment && textMesh.Alignment == (IsRightToLeftLanguage(language) ? Align.Start : Align.End))
            textMesh.Alignment = FlipHorizontally(textMesh.Alignment);
    }

    public static Align FlipHorizontally(Align alignment) =>
        alignment switch
        {
            Align.Start => Align.End,
            Align.End => Align.Start,
            _ => alignment,
        };
}
