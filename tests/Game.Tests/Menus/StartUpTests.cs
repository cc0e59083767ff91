/*
 * Starts the game under many conditions and follows it to the menu: first start, system language,
 * missing or broken servers, an outdated version and a damaged save. Most tests set up the machine
 * or the network first, then boot, then wait for a text or a scene. Booting the same TestGame
 * again stands for a restart, since its saved preferences stay. The last tests look at the title
 * page itself: its flash, its cover of the screen, how it is redrawn and how its runners move.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Play;
using BrambleGlade.Tests.Online;

namespace BrambleGlade.Tests.Menus;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of data, so every run has
    /// its own game and disposes it.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_start_asks_for_age_and_country_once()
    {
        game.System.Locale = "en_US";
        game.Boot().WaitToSee("How old are you?");
        // Neither an empty field nor 121, one above the highest age allowed, may close the
        // question.
        foreach (var (age, reason) in new[] { ("", "Please type your age."), ("121", "an age from 0 to 120") })
        {
            game.Type(age);
            game.Tap("Confirm");
            game.Run(0.5f);
            Assert.True(game.Shows(reason) && game.Shows("How old are you?"), reason);
        }
        // A refusal is the player's to read, not a fault of the game's.
        Assert.DoesNotContain(game.Log, entry => entry.Level is LogLevel.Error or LogLevel.Warning);
        // The field still holds the refused 121. Backspace makes it 12, which Enter confirms, and
        // that is the age expected at the end.
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);

        game.Tap("Search");
        // The open search hides Confirm, so the question cannot be confirmed before a country is
        // picked.
        Assert.Null(ScreenSearch.SpotOn("Confirm"));
        game.Type("xq");
        Assert.True(game.Shows("No country matches that."));
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Backspace);
        Assert.False(game.Shows("No country matches that."));
        // Finds Hong Kong from lower case letters in the middle of its name.
        game.Type("kong");
        game.TapAll("Hong Kong", "Confirm");
        game.WaitFor(BrambleScene.Menu);
        game.WaitToSee("Tap to start");
        Assert.False(SuspensionManager.IsSuspended());

        // The system now speaks French, but the saved English has to win, and the second start
        // must reach the menu without asking anything.
        game.System.Locale = "fr_FR";
        game.Boot().WaitFor(BrambleScene.Menu);
        Assert.Equal(
            (12, Country.Hong_Kong, Language.English, false),
            (SaveManager.age, SaveManager.country, SaveManager.currentSave.language, SaveManager.firstBoot)
        );
    }

    [Fact]
    public void The_first_start_speaks_the_system_language_from_its_first_window_and_the_players_choice_wins_later()
    {
        // The locale names the Latin script, yet the texts come in Cyrillic: the game has one
        // Serbian, whatever the script.
        game.System.Locale = "sr_Latn_RS";
        game.Boot().WaitToSee("Колико имаш година?");
        game.Tap("Потврди");
        game.Run(0.5f);
        Assert.True(game.Shows("Унеси своје године."));
        game.Type("30");
        game.PressKey(Key.Enter);
        game.WaitToSee("Где живиш?");
        game.Tap("Претрага");
        game.Type("xq");
        Assert.True(game.Shows("Нема такве земље."));
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Backspace);
        // Countries are found by their English names here too, although the rest of the window is
        // Serbian.
        game.Type("Norway");
        game.TapAll("Norway", "Потврди");
        game.WaitFor(BrambleScene.Menu);
        game.WaitToSee("Додирни за почетак");

        SaveManager.currentSave.language = Language.English;
        // The choice has to be saved before the restart. The locale is still Serbian, so English
        // can come from nowhere but the save.
        SaveManager.Save();
        game.Boot().WaitFor(BrambleScene.Menu);
        game.WaitToSee("Tap to start");
    }

    /// <summary>The forms that systems report: with or without a script, with hyphens, and older codes.</summary>
    [Theory]
    [InlineData("sr_RS", Language.Serbian)]
    [InlineData("sr_ME", Language.Serbian)]
    [InlineData("sr_BA", Language.Serbian)]
    [InlineData("sr_Latn_RS", Language.Serbian)]
    [InlineData("sr_Cyrl_RS", Language.Serbian)]
    [InlineData("sr-Latn-RS", Language.Serbian)]
    [InlineData("sr", Language.Serbian)]
    [InlineData("he_IL", Language.Hebrew)]
    [InlineData("iw", Language.Hebrew)]
    [InlineData("iw_IL", Language.Hebrew)]
    [InlineData("nb_NO", Language.Norwegian)]
    [InlineData("no_NO", Language.Norwegian)]
    [InlineData("pt_BR", Language.Brazilian_Portuguese)]
    [InlineData("pt-BR", Language.Brazilian_Portuguese)]
    [InlineData("pt_Latn_BR", Language.Brazilian_Portuguese)]
    [InlineData("pt_PT", Language.Euro_Portuguese)]
    [InlineData("fr_CA", Language.Canadian_French)]
    [InlineData("es_419", Language.LatinAmerican_Spanish)]
    [InlineData("es_ES", Language.Euro_Spanish)]
    [InlineData("uk_UA", Language.Ukrainian)]
    [InlineData("zh_Hans_CN", Language.English)]
    [InlineData("vi-VN", Language.Vietnamese)]
    [InlineData("vi_VN", Language.English)]
    [InlineData("xx_RS", Language.English)]
    [InlineData("", Language.English)]
    public void A_locale_gives_its_language_in_any_form_that_names_a_row(string locale, Language expected)
    {
        game.OpenEmpty();

        // The language decides and the region refines it: Serbian stays Serbian in RS, ME and BA,
        // while Portuguese and Spanish split by region. A script in the middle is passed over, as
        // in pt_Latn_BR. A region alone is not enough, so xx_RS gives English, and so does an
        // empty locale.
        Assert.Equal(expected, Locales.GameLanguageFor(locale));
    }

    [Fact]
    public void A_silent_server_does_not_keep_the_player_from_the_menu()
    {
        using var released = new ManualResetEventSlim();
        // Writes a save first, so that the boot below is not a first start and has no questions to
        // stop at.
        game.WithServer([]).OpenPage(0, prepare: () => SaveManager.Save()).Run(0.1f);
        // Holds the answer back until the test sets the event or is cancelled, which plays a
        // server that accepts a call and says nothing.
        game.Network.Staged["heartbeat"] = () =>
        {
            released.Wait(TestContext.Current.CancellationToken);
            return new();
        };
        // Otherwise the test game would wait for the blocked request on every step and never get
        // to the menu.
        game.WaitsForBackground = false;

        game.Boot().WaitFor(BrambleScene.Menu);

        // Lets the blocked request end before the event is disposed at the end of the method.
        released.Set();
    }

    [Theory]
    [InlineData("away", "Unable to reach server.")]
    [InlineData("not trusted", "This computer does not trust the server's certificate")]
    [InlineData("behind a gateway", "did not receive a timely response")]
    public void A_server_that_cannot_be_had_at_the_start_is_told_once_and_the_profile_comes_back_by_itself(
        string fault,
        string told
    )
    {
        game.WithServer([]).SignUp();
        // The signed-up profile has to be on disk, because the boot below reads it back and the
        // test ends on its return.
        SaveManager.Save();
        // Each fault needs its own words: no connection at all, a gateway's 504 page in place of
        // the server's answer, or a certificate that is refused while connecting.
        if (fault == "away")
            game.Network.IsDown = true;
        else if (fault == "behind a gateway")
            game.Network.Stage("heartbeat", "<html>Gateway Timeout</html>", status: 504);
        else
            game.Network.Staged["heartbeat"] = () =>
                throw new HttpRequestException(
                    HttpRequestError.SecureConnectionError,
                    "The SSL connection could not be established, see inner exception.",
                    new System.Security.Authentication.AuthenticationException("UntrustedRoot")
                );

        // Age and country are filled in, so the message about the server is not held up by the
        // questions of a first start.
        game.Boot(() =>
            {
                (SaveManager.age, SaveManager.country) = (30, Country.Norway);
                (GlobalSingleton.exitTargetLocation, GlobalSingleton.windowIndex) = (MenuLocation.Campaign, 0);
            })
            .WaitToSee(told);
        game.Tap("OK");
        game.WaitFor(BrambleScene.Menu);
        // The menu's own calls, and the profile button's, find no server either: the player has been told.
        game.Run(30);
        Assert.Null(DialogCanvas.instance.currentDialog);
        Assert.False(ProfileButton.instance!.Object.Get<CanvasGroup>()!.Interactable);

        // Takes back whichever fault was set: one is a switch and the others are staged answers.
        game.Network.IsDown = false;
        game.Network.Staged.Clear();
        // Nothing is tapped here. The button has to become usable through the game's own later
        // tries.
        game.RunUntil(() => ProfileButton.instance!.Object.Get<CanvasGroup>()!.Interactable, seconds: 15);
    }

    [Fact]
    public void An_own_server_that_cannot_start_says_why_and_blames_no_connection()
    {
        const string Fault = "The database server.db is damaged. Move it away to start afresh.";
        game.Services.Add(new BrokenServer(Fault));

        game.Boot().WaitToSee(Fault);
        Assert.True(game.Shows("could not start"));
        game.Tap("OK");
        game.WaitToSee("How old are you?");
        game.Type("30");
        game.PressKey(Key.Enter);
        game.TapAll("Search");
        game.Type("Norway");
        game.TapAll("Norway", "Confirm");
        game.WaitFor(BrambleScene.Menu);

        // Null until the callback runs, which tells a request still under way from one that
        // failed.
        bool? succeeded = null;
        WebWorkerFactory
            .HireWorker()
            .Get(Globals.webConstants.GetHost() + "user/profile", [], (ok, _, _) => succeeded = ok);
        // A later web request has to repeat the server's own reason, and must not send the player
        // off to check the internet.
        game.WaitToSee(Fault);
        Assert.False(game.Shows("internet"));
        game.Tap("OK");
        game.RunUntil(() => succeeded is not null);
        Assert.False(succeeded);
    }

    [Fact]
    public void An_outdated_game_says_so_and_quits()
    {
        // A version far above the game's own, so that the game counts as outdated.
        game.WithServer([]).Network.Stage("client/version", "99.0");

        game.Boot().Tap("OK");

        // The scene is still BOOT: the game quits from there and never loads the menu.
        Assert.Equal((true, "BOOT"), (Application.IsQuitting, Scene.Name));
    }

    [Fact]
    public void A_damaged_save_is_reported_once_and_a_failed_write_too()
    {
        // Opens a page first so that the preferences are there to write to. The text put under
        // "Save" cannot be read as a save, and the flush brings it to disk for the next boot.
        game.OpenPage(0);
        Preferences.SetString("Save", "rubbish");
        Preferences.Flush();

        game.Boot().WaitToSee("couldn't be read");
        game.Tap("OK");
        game.WaitFor(BrambleScene.Menu);
        // No OK is tapped this time, so a second report would keep the boot from reaching the
        // menu.
        game.Boot().WaitFor(BrambleScene.Menu);

        // A directory now sits where the temporary file of the preferences would be written, so
        // the next write fails.
        Directory.CreateDirectory(game.Files.FullPath("preferences.json.tmp"));
        SaveManager.Save();
        game.WaitToSee("couldn't be saved");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_title_leads_to_the_menu_and_flashes_only_if_allowed(bool noFlashes)
    {
        game.Open(BrambleScene.Menu, () => SaveManager.currentSave.noBrightFlashesMode = noFlashes)
            .WaitToSee("Tap to start");
        Assert.Null(ScreenSearch.SpotOn("Play"));

        game.Tap(Screen.Size / 2);
        // A few frames after the tap the flash is at its height. With flashes allowed, the pixel
        // read below must be nearly white in red and blue, and without them it must not be.
        game.Step(4);
        using (var screen = game.Screenshot())
            Assert.Equal(!noFlashes, screen[5, 500] is { R: > 0.95f, B: > 0.95f });
        game.Run(2);

        // Leaving the title must also have written a save.
        Assert.True(SaveManager.SaveExsists());
        game.Tap("Play");
        game.WaitToSee("World 1");
    }

    /// <summary>Nothing is drawn or cleared behind the title's sky, so it has to cover the screen, whatever its shape.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1000)]
    public void The_title_covers_the_whole_screen_and_hands_it_back_to_the_menu(int width, int height)
    {
        game.ScreenSize = new(width, height);
        game.Open(BrambleScene.Menu).WaitToSee("Tap to start");
        // The canvas is held on to, because the same one has to be opaque under the title and no
        // longer so after it.
        var menu = Scene.FindAll<Canvas>().Single(canvas => canvas.Object.Name == "Menu");
        Assert.True(menu.IsOpaque);
        // A screenshot starts clear: a pixel that the title leaves out stays so.
        using (var screen = game.Screenshot())
            for (int y = 0; y < height; y += 3)
            for (int x = 0; x < width; x += 3)
                Assert.Equal(1, screen[x, y].A);

        // Once the title is gone its sky covers nothing, so the menu must stop claiming to be
        // opaque.
        game.Tap(Screen.Size / 2);
        game.Run(2);
        Assert.False(menu.IsOpaque);
    }

    /// <summary>
    /// A frame of the title is drawn over the one before where it changed, and has to look as a frame drawn whole does:
    /// while the logo fades in and bobs, the clouds creep, the runners leap and the invitation blinks.
    /// </summary>
    [Fact]
    public void The_title_drawn_where_it_changed_looks_as_if_drawn_whole()
    {
        List<byte[]> drawnWhole;
        // The first run is finished and disposed before the second one opens its scene, because
        // Scene and Stage are static and shared by both.
        using (var first = new TestGame())
            drawnWhole = TitleFrames(first, whole: true);
        var drawnOver = TitleFrames(game, whole: false);
        for (int i = 0; i < drawnWhole.Count; i++)
            Assert.True(drawnOver[i].AsSpan().SequenceEqual(drawnWhole[i]), $"frame {i} differs");
    }

    /// <summary>Some frames of the title in the same run, with the screen kept from one frame to the next.</summary>
    static List<byte[]> TitleFrames(TestGame run, bool whole)
    {
        run.Draws = true;
        run.Open(BrambleScene.Menu);
        Stage.DrawsChangesOnly = !whole;
        var frames = new List<byte[]>();
        // Keeps frames 0, 37, 74 and so on up to 592, 17 in all. Every frame is still drawn, so an
        // error in a frame that is not kept can show up in a later one that is.
        for (int frame = 0; frame < 600; frame++)
        {
            run.Step();
            if (frame % 37 == 0)
                frames.Add(run.LastFrame!.ReadPixels());
        }
        return frames;
    }

    /// <summary>Each part of a runner is kept as a bitmap in each pose, which pays only where the poses come back.</summary>
    [Fact]
    public void The_runners_of_the_title_come_back_to_a_few_poses_in_every_stride()
    {
        game.Open(BrambleScene.Menu).WaitToSee("Tap to start");
        // One leg stands for each runner, since its angle and the height of the body above it tell
        // the poses apart.
        var legs = Scene
            .FindAll<AnimalRig>()
            .Select(rig => Parts(rig.Object).First(part => part.Name == "leg"))
            .ToList();
        Assert.Equal(3, legs.Count);
        // To a tenth of a degree and a thousandth of the height: closer than a pixel, and wider than rounding.
        var poses = legs.ConvertAll(_ => new HashSet<(double, double)>());
        // If the poses never came back, 240 frames would give close to 240 different pairs. The
        // upper bound of 60 rules that out, and the lower bound of 8 rules out runners that hardly
        // move.
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            for (int i = 0; i < legs.Count; i++)
                poses[i].Add((Math.Round(legs[i].Angle, 1), Math.Round(legs[i].Parent!.Parent!.Scale.Y, 3)));
        }
        // Twelve poses to a stride, those of the leaps over the thorns, and the blends between them.
        Assert.All(poses, seen => Assert.InRange(seen.Count, 8, 60));

        // Walks the tree depth first with each parent before its children, so First picks the same
        // leg on every run.
        static IEnumerable<SceneObject> Parts(SceneObject node) => [node, .. node.Children.SelectMany(Parts)];
    }
}
