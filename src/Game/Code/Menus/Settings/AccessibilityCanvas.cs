/*
 * Puts four switches in one card and leaves the dyslexia font's switch out for five languages.
 * Build, called once by the base class, keeps that switch's element, and Show turns it on or off
 * at each opening.
 */
namespace BrambleGlade.Menus;

/// <summary>The accessibility screen, reached from the options.</summary>
public sealed class AccessibilityCanvas(Action onBack)
    : SettingsCanvas(TranslationKey.Menu_Accessibility_Header, onBack)
{
    const float TallRow = 72;

    UIRect openDyslexicSwitch = null!;

    protected override (bool Show, bool Hide) AlwaysAnimates => (true, true);

    public override void Show(bool instant = false)
    {
        // Decided at each opening, because the language can be changed on the options screen in
        // between. It is done before base.Show so that the row is right when the screen starts to
        // appear.
        openDyslexicSwitch.Active =
            SaveManager.currentSave.language
                is not (
                    Language.Hebrew
                    or Language.Greek
                    or Language.Russian
                    or Language.Vietnamese
                    or Language.Serbian
                );
        base.Show(instant);
    }

    protected override void Build()
    {
        var card = AddCard("Switches");
        card.AddLine("HighContrast", TallRow).Add(new MonoChromatic());
        card.AddLine("NoFlashes", TallRow).Add(new DisableBrightFlashButton());
        openDyslexicSwitch = card.AddLine("Dyslexia", TallRow).Add(new OpenDyslexicButton()).Box;
        card.AddLine("AutoOrientation", TallRow).Add(new AutoOrientationButton());
    }
}
