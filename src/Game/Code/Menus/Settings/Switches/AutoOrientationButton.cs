namespace BrambleGlade.Menus;

/// <summary>Keeps the wish that the screen may turn. It is <see cref="ScreenOrientationManager"/> that decides.</summary>
public sealed class AutoOrientationButton() : CaptionedToggle(TranslationKey.Menu_Accessibility_AutoRotate, "restart")
{
    protected override bool IsOn => SaveManager.autoOrientationEnabled;

    protected override void Store(bool on)
    {
        SaveManager.autoOrientationEnabled = on;
        ScreenOrientationManager.instance.UpdateScreenOrientation();
    }
}
