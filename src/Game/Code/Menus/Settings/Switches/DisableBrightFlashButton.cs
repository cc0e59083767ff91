namespace BrambleGlade.Menus;

/// <summary>Leaves out the flashes of the title screen and of a death.</summary>
public sealed class DisableBrightFlashButton() : CaptionedToggle(TranslationKey.Menu_Accessibility_DisableFlash, "bolt")
{
    protected override bool IsOn => SaveManager.currentSave.noBrightFlashesMode;

    protected override void Store(bool on)
    {
        SaveManager.currentSave.noBrightFlashesMode = on;
        SaveManager.Save();
    }
}
