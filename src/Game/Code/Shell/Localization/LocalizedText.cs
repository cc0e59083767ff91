namespace BrambleGlade.Shell;

/// <summary>Shows a key's text on its object's label.</summary>
public sealed class LocalizedText(TranslationKey key, FontType fontType, bool flipAlignment = false) : LocalizedLabel
{
    object?[] args = [];

    public TranslationKey Key { get; private set; } = key;

    /// <summary>Changes to another key, or to other values for its placeholders.</summary>
    public void Show(TranslationKey key, params object?[] args)
    {
        (Key, this.args) = (key, args);
        if (IsLive)
            Apply();
    }

    protected override void Awake()
    {
        if (fontType == FontType.NotSelected)
            Log.Error($"FontType Not Selected: {Object.Name}");
    }

    protected override void Apply(Language language) =>
        Localization.TranslateFormat(textMesh, Key, language, fontType, flipAlignment, args);
}
