namespace BrambleGlade.Shell;

public static class LabelExtensions
{
    /// <summary>Gives a label a text that is not looked up, with the font of the language that it is in.</summary>
    public static void Write(this Label label, string text, Language language, bool isRightToLeft, FontType font)
    {
        (label.Text, label.RightToLeft) = (text, isRightToLeft);
        label.Font = Globals.accessibilityConstants.GetFont(SaveManager.currentSave.openDyslexic, font, language);
    }
}
