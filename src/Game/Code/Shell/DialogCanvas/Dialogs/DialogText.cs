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

    public void WriteTo(Label label, FontType font)
    {
        if (IsLiteral)
            label.Write(text!, language, isRightToLeftText, font);
        else
            Localization.Translate(label, key, SaveManager.currentSave.language, font, flipAlignment: false);
    }
}
