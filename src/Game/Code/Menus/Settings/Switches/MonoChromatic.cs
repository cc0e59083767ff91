namespace BrambleGlade.Menus;

/// <summary>High contrast: levels are drawn in greys, and the button itself in white on black.</summary>
public sealed class MonoChromatic() : CaptionedToggle(TranslationKey.Menu_Accessibility_HighContrast, "eye")
{
    protected override bool IsOn => SaveManager.currentSave.monoChromatic;

    protected override void Store(bool on)
    {
        SaveManager.currentSave.monoChromatic = on;
        SaveManager.Save();
    }

    protected override void ShowState()
    {
        base.ShowState();
        button.surface.Get<Renderer>()!.Color = IsOn ? Color.Black : Color.White;
        symbol.Color = textMesh.Color = IsOn ? Color.White : Theme.Ink;
    }
}
