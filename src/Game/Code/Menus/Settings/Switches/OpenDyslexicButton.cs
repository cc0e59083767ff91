/*
 * Saves the choice of font first and then raises the signal on which GameSpeedButton, for one,
 * writes its caption again.
 */
namespace BrambleGlade.Menus;

/// <summary>The dyslexia-friendly font.</summary>
public sealed class OpenDyslexicButton() : CaptionedToggle(TranslationKey.Menu_Accessibility_OpenDyslexic, "page")
{
    protected override bool IsOn => SaveManager.currentSave.openDyslexic;

    protected override void Store(bool on)
    {
        SaveManager.currentSave.openDyslexic = on;
        SaveManager.Save();
        SettingsEvents.On_DyslexicButtonClicked.Raise();
    }
}
