namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that steps the game's speed through 70, 80, 90 and 100%.</summary>
public sealed class GameSpeedButton : Component
{
    const int Step = 10;

    /// <summary>The stored speed is shown this much higher, so that the default reads 100%.</summary>
    const int ShownAbove = 10;

    Label textMesh = null!;

    public void OnClick()
    {
        // In whole hundredths, so that no rounding error builds up over the rounds.
        var (min, max) = (Hundredths(Save.MinGameSpeed), Hundredths(Save.MaxGameSpeed));
        int speed = Hundredths(SaveManager.currentSave.gameSpeed) + Step;
        SaveManager.currentSave.gameSpeed = (min + Maths.Repeat(speed - min, max - min)) / 100;
        SaveManager.Save();
        UpdateText();
    }

    protected override void OnAttach()
    {
        var face = Box.BlankButton(Color.White, OnClick).surface;
        face.AddRect("Icon").At(Anchor.Left, 13, 0, 30, 30).Icon("stopwatch", Theme.Ink);
        textMesh = face.AddRect("Caption").Inset(52, 2).BareText(22);
    }

    protected override void OnEnable()
    {
        UpdateText();
        Listen(SettingsEvents.On_LanguageChanged, UpdateText);
        Listen(SettingsEvents.On_DyslexicButtonClicked, UpdateText);
    }

    static int Hundredths(float speed) => Maths.RoundToInt(speed * 100);

    void UpdateText()
    {
        var save = SaveManager.currentSave;
        Localization.Translate(textMesh, TranslationKey.Menu_Accessibility_GameSpeed, save.language, FontType.Stylized);
        string percentage = $"{Hundredths(save.gameSpeed) + ShownAbove}%";
        textMesh.Text += "  " + (textMesh.RightToLeft ? Localization.ReverseString(percentage) : percentage);
    }
}
