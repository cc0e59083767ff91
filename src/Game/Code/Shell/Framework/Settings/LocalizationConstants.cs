namespace BrambleGlade.Shell;

/// <summary>Which languages the player may choose.</summary>
public sealed class LocalizationConstants
{
    /// <summary>Always enabled, and the fallback of every translation.</summary>
    public Language defaultLanguage;
    public LanguageState[] enabledLanguages = [];

    public bool LanguageIsEnabled(Language language) =>
        language == defaultLanguage
        || Array.Find(enabledLanguages, state => state.language == language)?.enabled == true;
}
