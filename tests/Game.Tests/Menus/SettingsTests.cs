/*
 * Drives the options of the menu by tapping controls by name and checks both the immediate effect
 * and, after opening the menu again, what was saved. xUnit creates the class anew for each test,
 * so a test starts with its own TestGame, and Dispose ends it. State that the options depend on,
 * such as age, country or language, is set in the prepare callback of OpenPage. Tests that need an
 * account or web pages attach a server first.
 */
using BrambleGlade.Editor;

namespace BrambleGlade.Tests.Menus;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_switch_acts_at_once_and_outlasts_the_run()
    {
        game.OpenPage(0)
            .TapAll(
                "Options",
                "Music",
                "Sound",
                "LowPower",
                "Accessibility",
                "HighContrast",
                "NoFlashes",
                "Dyslexia",
                "AutoOrientation"
            );

        // Low power halves both values, from 120 to 60 frames and from full to half render scale.
        // Switching it off at the end of the test has to restore them.
        Assert.Equal((60, 0.5f), (Application.TargetFrameRate, Screen.RenderScale));
        Assert.All(ScreenSearch.VisibleLabels(), label => Assert.StartsWith("OpenDyslexic", label.Font?.File));
        // Two presses, because Accessibility was opened from within Options; neither may go as far
        // as quitting the game.
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        Assert.False(Application.IsQuitting);

        game.OpenPage(0);
        Assert.True(
            SaveManager.currentSave
                is {
                    music: false,
                    sfx: false,
                    lowPowerMode: true,
                    monoChromatic: true,
                    noBrightFlashesMode: true,
                    openDyslexic: true
                }
        );
        Assert.True(SaveManager.autoOrientationEnabled);
        game.TapAll("Options", "LowPower");
        Assert.Equal((120, 1f), (Application.TargetFrameRate, Screen.RenderScale));
    }

    [Fact]
    public void The_game_speed_goes_round_and_comes_back_exactly()
    {
        game.OpenPage(0).Tap("Options");

        // The first tap wraps round to 70 and the fourth arrives back at 100. The label is not the
        // stored number: what shows as 100% is saved as 0.9, compared exactly so that rounding
        // errors from repeated steps would fail the test.
        foreach (int shown in new[] { 70, 80, 90, 100 })
        {
            game.Tap("GameSpeed");
            Assert.True(game.Shows($"Game speed  {shown}%"));
        }

        Assert.Equal(0.9f, SaveManager.currentSave.gameSpeed);
    }

    [Fact]
    public void A_chosen_language_is_stored_and_may_hide_the_dyslexia_font()
    {
        game.OpenPage(0).TapAll("Options", "Language");
        var list = DialogCanvas.instance.Window<PickerWindow>().Options;
        Assert.Equal("English", list.Rows.Single(row => row.IsPressed()).Object.Name);

        string greek = BrambleGlade.Menus.LanguageButton.LanguageNameAsDisplayed(Language.Greek);
        // Taps go to a spot on the screen, so the row is scrolled into view before it is tapped.
        list.Reveal(list.Rows.ToList().FindIndex(row => row.Object.Name == greek));
        game.TapAll(greek, "Confirm");
        game.WaitToSee("Επιλογές");
        // Tapping NoFlashes proves that the accessibility page is open, so the missing Dyslexia
        // switch below is really hidden and not just on another page.
        game.TapAll("Accessibility", "NoFlashes");

        Assert.Null(ScreenSearch.SpotOn("Dyslexia"));
        game.OpenPage(0);
        Assert.Equal(Language.Greek, SaveManager.currentSave.language);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(18, false)]
    public void Consent_counts_from_nineteen(int age, bool given)
    {
        game.OpenPage(0, prepare: () => SaveManager.age = age).TapAll("Options", "Consent", "Accept", "Accept");

        // Both ages accept both questions and both count as asked. At 18 the acceptance still
        // gives no consent, so the asking and the consent have to be checked apart.
        Assert.True(SaveManager.analyticsConsentRequested && SaveManager.marketingConsentRequested);
        Assert.Equal([given, given], Enum.GetValues<PrivacyConsentPurpose>().Select(ConsentManager.HasConsent));
        Assert.False(DialogCanvas.instance.HasOpenWindow);
    }

    [Fact]
    public void Where_no_law_asks_the_consent_button_opens_a_page()
    {
        // With this country the button opens a single link and no consent window.
        game.OpenPage(0, prepare: () => SaveManager.country = Country.Switzerland).TapAll("Options", "Consent");

        Assert.Single(game.System.OpenedLinks);
        Assert.False(DialogCanvas.instance.HasOpenWindow);
    }

    [Fact]
    public void Where_no_law_asks_the_consent_button_speaks_the_players_language()
    {
        game.OpenPage(
                0,
                prepare: () =>
                    (SaveManager.country, SaveManager.currentSave.language) = (Country.Switzerland, Language.Greek)
            )
            .Tap("Επιλογές");
        game.Run(1);

        Assert.True(game.Shows("Αναλύσεις"));
    }

    [Fact]
    public async Task Where_no_browser_opens_the_privacy_policy_and_the_terms_give_their_address_on_the_game_server()
    {
        // A server is needed because both pages are fetched over HTTP at the end. Without a
        // browser the address goes to the clipboard and into a dialog.
        game.WithServer([]).System.HasBrowser = false;
        game.OpenPage(0).TapAll("Options", "PrivacyPolicy");
        string privacy = GivenAddress();
        DialogCanvas.instance.ShowTermsOfService(_ => { });
        game.Tap("Read");
        string terms = GivenAddress();

        // The links are still requested from the system, in the order of the taps, even though no
        // browser can show them.
        Assert.Equal([new(privacy), new(terms)], game.System.OpenedLinks);
        string server = (await game.Server.Access)!.serverUrl;
        Assert.Equal((server + "privacy", server + "terms"), (privacy, terms));
        using var http = new HttpClient();
        var token = TestContext.Current.CancellationToken;
        Assert.Contains("<h1>Privacy policy</h1>", await http.GetStringAsync(privacy, token));
        Assert.Contains("<h1>Terms of service</h1>", await http.GetStringAsync(terms, token));

        // Takes the address from the clipboard and checks that the dialog shows the same one. It
        // returns only once the dialog is closed, so that the next call cannot mistake the old
        // dialog for its own.
        string GivenAddress()
        {
            game.RunUntil(() => DialogCanvas.instance.currentDialog is not null);
            string address = game.System.Clipboard;
            Assert.NotEqual("", address);
            game.WaitToSee(address);
            game.Tap("OK");
            game.RunUntil(() => DialogCanvas.instance.currentDialog is null);
            return address;
        }
    }

    [Fact]
    public void The_chat_button_stands_among_the_links_while_an_invite_is_set()
    {
        game.OpenPage(0).Tap("Options");
        Assert.Null(ScreenSearch.SpotOn("Chat"));

        // The address is set in prepare because the button's presence depends on it when the
        // options are shown.
        game.OpenPage(0, prepare: () => Globals.webConstants.chatInviteUrl = "https://chat.example/invite");
        game.TapAll("Options", "Chat");
        game.Run(0.5f);

        Assert.True(game.Shows("Community chat"));
        Assert.Equal([new("https://chat.example/invite")], game.System.OpenedLinks);
    }

    [Fact]
    public void An_account_can_be_backed_up_and_its_data_fetched()
    {
        game.WithServer([]).SignUp("Fox");
        game.Network.Stage("transaction/unrecived-rewards", "[]");
        game.GamesService = new MemoryGamesService();
        game.Network.Stage("transaction/unrecived-rewards", "[]");

        game.OpenPage(0).TapAll("Options", "Backup", "Confirm", "OK", "RequestData");

        // The requested data ends up on the clipboard, so waiting for the player's name there
        // covers the whole request.
        game.RunUntil(() => game.System.Clipboard.Contains("Fox"));
        // What the backup stores is the restore token itself, and once it is stored the Backup
        // button is gone.
        Assert.Equal(SaveManager.RestoreToken, game.GamesService.Read("RestoreToken").ToUTF8());
        Assert.Null(ScreenSearch.SpotOn("Backup"));
    }

    [Fact]
    public void The_backup_cloud_says_on_a_touch_what_it_shows_and_what_to_do()
    {
        game.WithServer([]).SignUp("Fox");
        game.Network.Stage("transaction/unrecived-rewards", "[]");
        game.GamesService = new MemoryGamesService();
        game.GamesService.SignIn();

        game.OpenPage(0).TapAll("Options", "Cloud");
        // The same control gives two messages: before the backup that the key is not there yet,
        // afterwards that it is safe.
        game.WaitToSee("isn't in your backup folder yet");
        game.TapAll("OK", "Backup", "Confirm", "OK");
        game.Tap("Cloud");

        game.WaitToSee("The key to your account is safe in your backup folder.");
        game.Tap("OK");
        game.Run(0.5f);
        Assert.False(DialogCanvas.instance.IsDimmed);
    }

    [Fact]
    public void A_reset_erases_the_save_and_the_current_level_only()
    {
        game.OpenPage(0, beaten: 5, () => SaveManager.Save());
        // The slash in the name must not keep the reset from finding the file of the current
        // level.
        SaveManager.currentWorkInProgressName = "a/b";
        game.Files.WriteText(Garage.GetWorkInProgressLevelPath("a/b"), "current");
        game.Files.WriteText(Garage.GetWorkInProgressLevelPath("other"), "other");

        game.TapAll("Options", "Reset", "Yes");

        Assert.True(Application.IsQuitting);
        Assert.Equal(["other.wip"], game.Files.List("WIP"));
        // The reset ends in quitting, so the erased save is checked in a new start: none of the
        // five beaten levels and no age remain.
        game.OpenEmpty();
        Assert.Equal((0, null), (SaveManager.currentSave.CountBeaten(), SaveManager.age));
    }
}
