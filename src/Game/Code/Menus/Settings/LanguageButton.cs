/*
 * Shows the current language as a flag and changes it, either from a picker or by stepping to the
 * next one. Both ways end in Apply, which saves the choice, loads its texts and tells the
 * listeners. The save holds the current language; the button keeps no copy and reads it again
 * whenever it draws the flag.
 */
namespace BrambleGlade.Menus;

/// <summary>Makes its element the button with the language's flag, which opens the list of languages.</summary>
public sealed class LanguageButton : Component
{
    Image flagImg = null!;
    UIRect communityBanner = null!;

    static Language Current => SaveManager.currentSave.language;

    /// <summary>
    /// Evaluated anew at each use, in the order of the enum's values, which Next relies on.
    /// </summary>
    static IEnumerable<Language> Offered =>
        Enum.GetValues<Language>().Where(Globals.localizationConstants.LanguageIsEnabled);

    public static bool IsCommunityLanguage(Language language) => language != Language.English;

    /// <summary>The language's name in that language.</summary>
    public static string LanguageNameAsDisplayed(Language language) =>
        Localization.KeyAvailable(TranslationKey.Localization_LocalLanguage_Name, language)
            ? Localization.GetTranslation2(TranslationKey.Localization_LocalLanguage_Name, language)
            : Localization.GetFileNameByLanguage(language);

    public void OnClick()
    {
        // The picker answers with an index, so the sorted list is fixed with ToList and the same
        // list is used to look the language up.
        var options = Offered
            .Select(language => new LocalizedOption(LanguageNameAsDisplayed(language), language))
            .OrderBy(option => option.label, StringComparer.InvariantCulture)
            .ToList();
        var dialogs = DialogCanvas.instance;
        dialogs.ShowPickerWindow(
            TranslationKey.Localization_SelectLanguage,
            Current,
            options,
            spawnSeparator: false,
            search: false,
            index => Apply(options[index].language)
        );
        dialogs.Window<PickerWindow>().Options.Reveal(options.FindIndex(option => option.language == Current));
    }

    /// <summary>
    /// Steps through the enum's values and wraps round: with 0, 2 and 5 enabled, 2 leads to 5 and 5
    /// back to 0. At least one language must be enabled, or First throws.
    /// </summary>
    public void Next() => Apply(Offered.FirstOrDefault(language => language > Current, Offered.First()));

    protected override void OnAttach()
    {
        var face = Box.BlankButton(Color.White, OnClick).surface;
        flagImg = face.AddRect("Flag").Inset(16).Add(new Image());
        communityBanner = face.AddRect("CommunityBanner").At(Anchor.TopRight, 7, 7, 32, 32);
        communityBanner.Add(new Panel(Theme.Teal, 16));
        communityBanner.AddRect("Icon").Inset(6).Icon("players");
    }

    protected override void OnEnable() => ShowFlag();

    /// <summary>
    /// The signal comes last, because listeners such as GameSpeedButton translate their captions at
    /// once and need the new language saved and its dictionary loaded.
    /// </summary>
    void Apply(Language language)
    {
        SaveManager.currentSave.language = language;
        SaveManager.Save();
        Localization.LoadDictionary(language);
        ShowFlag();
        SettingsEvents.On_LanguageChanged.Raise(language);
    }

    void ShowFlag()
    {
        // The sprite is found by the enum member's name, so Language.Greek needs "Flags/Greek".
        flagImg.Sprite = Sprite.Load($"Flags/{Current}");
        communityBanner.Active = IsCommunityLanguage(Current);
    }
}
