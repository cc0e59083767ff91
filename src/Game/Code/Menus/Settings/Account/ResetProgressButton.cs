using BrambleGlade.Editor;

namespace BrambleGlade.Menus;

/// <summary>
/// Makes its element the button that erases the save, the preferences and the level being edited, and quits. The
/// restore token stays, so the next start can bring the online account back.
/// </summary>
public sealed class ResetProgressButton : Component
{
    public static void OnClick() =>
        new Dialog(TranslationKey.Menu_Options_ResetProgress_Title, TranslationKey.Menu_Options_ResetProgress_Body)
            .AddPositiveButton(TranslationKey.Generic_Cancel)
            .AddDestructiveButton(TranslationKey.Generic_Yes, Erase)
            .Show();

    protected override void OnAttach() =>
        Box.TextButton(TranslationKey.Menu_ResetProgress_Button, Theme.Red, OnClick, icon: "bin");

    static void Erase()
    {
        string levelName = SaveManager.currentWorkInProgressName;
        Preferences.DeleteAll();
        // Nothing was erased: the game stays open to say so.
        if (!Preferences.Flush())
            return;
        if (levelName != "")
            Garage.DeleteWorkInProgressLevel(levelName);
        Application.Quit();
    }
}
