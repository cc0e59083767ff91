namespace BrambleGlade.Shell;

/// <summary>The role of a text, from which the language and the dyslexia setting pick its font.</summary>
public enum FontType
{
    Stylized,
    Stylized_Outlined,
    Regular,
    Regular_Outlined,
    FixedFont,
    NotSelected,
}
