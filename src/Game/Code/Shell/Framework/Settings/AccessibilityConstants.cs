namespace BrambleGlade.Shell;

/// <summary>The fonts, by script and by the dyslexia setting.</summary>
public sealed class AccessibilityConstants
{
    public FontCollection? standard;
    public FontCollection? dyslexic;

    /// <summary>For Hebrew.</summary>
    public FontCollection? rubik;

    /// <summary>For Greek, Russian, Vietnamese and Bulgarian.</summary>
    public FontCollection? fira;

    /// <summary>For Serbian and Ukrainian: the standard headings have no Cyrillic letters.</summary>
    public FontCollection? cyrillic;

    /// <summary>The dyslexia setting has no say for a language that needs a font of its own.</summary>
    public Font? GetFont(bool useDyslexic, FontType type, Language language)
    {
        if (type == FontType.FixedFont)
            Log.Error("FixedFont!");
        return language switch
        {
            Language.Hebrew => Member(rubik, type),
            Language.Greek or Language.Russian or Language.Vietnamese or Language.Bulgarian => Member(fira, type),
            Language.Serbian or Language.Ukrainian when !useDyslexic => Member(cyrillic, type),
            _ when !useDyslexic => Member(standard, type),
            _ => type is FontType.Stylized_Outlined or FontType.Regular_Outlined
                ? dyslexic?.regularOutlined
                : dyslexic?.regular,
        };
    }

    static Font? Member(FontCollection? family, FontType type) =>
        type switch
        {
            FontType.Stylized_Outlined => family?.stylizedOutlined,
            FontType.Regular => family?.regular,
            FontType.Regular_Outlined => family?.regularOutlined,
            _ => family?.stylized,
        };
}
