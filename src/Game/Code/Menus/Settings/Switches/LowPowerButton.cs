/*
 * Writes the flag to the save before raising its signal, so a listener that reads the save finds
 * the new value.
 */
namespace BrambleGlade.Menus;

/// <summary>Fewer frames at a lower resolution.</summary>
public sealed class LowPowerButton() : CaptionedToggle(TranslationKey.Menu_Accessibility_LowPowerMode, "battery")
{
    protected override bool IsOn => SaveManager.currentSave.lowPowerMode;

    protected override void Store(bool on)
    {
        SaveManager.currentSave.lowPowerMode = on;
        SaveManager.Save();
        SettingsEvents.On_LowPowerButtonClicked.Raise();
    }
}
