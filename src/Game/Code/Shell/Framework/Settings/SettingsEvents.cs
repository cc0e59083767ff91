namespace BrambleGlade.Shell;

/// <summary>The player changed a setting. The options screen raises these once the save holds the new value.</summary>
public static class SettingsEvents
{
    public static readonly Signal<Language> On_LanguageChanged = new();
    public static readonly Signal On_DyslexicButtonClicked = new();
    public static readonly Signal On_LowPowerButtonClicked = new();
    public static readonly Signal On_MuteMusicButtonClicked = new();
}
