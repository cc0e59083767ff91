namespace BrambleGlade.Shell;

/// <summary>A title, message or caption: a literal text in some language, or else a key.</summary>
public readonly record struct DialogText(
    TranslationKey key,
    string? text = null,
    Language language = default,
    bool isRightToLeftText = false
)
{
    public bool IsLiteral => !string.IsNullOrWhiteSpace(text);

    /// <summary>A key's text with its placeholders filled, in the player's language if that has one.</summary>
    public static DialogText Format(TranslationKey key, params object?[] args)
    {
        var language = Localization.ResolveLanguage(key, PlayerSettings.Current.language);
        bool isRightToLeft = Localization.IsRightToLeftLanguage(language);
        object?[] values = [.. args.Select(arg => arg is LeftToRight run ? run.Within(isRightToLeft) : arg)];
        return new(key, Localization.GetTranslationFormat2(key, language, values), language, isRightToLeft);
    }

    public void WriteTo(Label label, FontType font)
    {
        if (IsLiteral)
            Localization.SetText(label, text!, language, font, isRightToLeftText);
        else
            Localization.Translate(label, key, PlayerSettings.Current.language, font, flipAlignment: false);
    }
}
