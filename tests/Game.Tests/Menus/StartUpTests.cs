using BrambleGlade.Menus;

namespace BrambleGlade.Tests.Menus;

public sealed class StartUpTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstStartAsksForAgeAndCountryOnce()
    {
        game.System.Locale = "de_AT";
        game.Boot().WaitToSee("How old are you?");
        foreach (string age in new[] { "", "121" })
        {
            game.Type(age);
            game.Tap("Confirm");
        }
        Assert.Equal(["Input empty", "Age outside of human lifespan."], game.Errors.TakeLast(2));
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);

        game.Tap("Search");
        Assert.Null(ScreenSearch.SpotOn("Confirm"));
        game.Type("kong");
        game.TapAll("Hong Kong", "Confirm");
        game.WaitFor(BrambleScene.Menu);
        game.WaitToSee("Tippen zum Starten");
        Assert.False(SuspensionManager.IsSuspended());

        game.System.Locale = "fr_FR";
        game.Boot().WaitFor(BrambleScene.Menu);
        Assert.Equal(
            (12, Country.Hong_Kong, Language.German, false),
            (SaveManager.age, SaveManager.country, SaveManager.currentSave.language, SaveManager.firstBoot)
        );
    }

    [Theory]
    [InlineData("he_IL", Language.Hebrew)]
    [InlineData("fr_CA", Language.Canadian_French)]
    [InlineData("es_419", Language.LatinAmerican_Spanish)]
    [InlineData("vi-VN", Language.Vietnamese)]
    [InlineData("vi_VN", Language.English)]
    [InlineData("", Language.English)]
    public void ALocaleMustMatchExactly(string locale, Language expected)
    {
        game.OpenEmpty();

        Assert.Equal(expected, Locales.GameLanguageFor(locale));
    }

    [Fact]
    public void ASilentServerDoesNotKeepThePlayerFromTheMenu()
    {
        using var released = new ManualResetEventSlim();
        game.WithServer([]).OpenPage(0, prepare: () => SaveManager.Save()).Run(0.1f);
        game.Network.Staged["heartbeat"] = () =>
        {
            released.Wait(TestContext.Current.CancellationToken);
            return new();
        };
        game.WaitsForBackground = false;

        game.Boot().WaitFor(BrambleScene.Menu);

        released.Set();
    }

    [Fact]
    public void AnOutdatedGameSaysSoAndQuits()
    {
        game.WithServer([]).Network.Stage("client/version", "99.0");

        game.Boot().Tap("OK");

        Assert.Equal((true, "BOOT"), (Application.IsQuitting, Scene.Name));
    }

    [Fact]
    public void ADamagedSaveIsReportedOnceAndAFailedWriteToo()
    {
        game.OpenPage(0);
        Preferences.SetString("Save", "rubbish");
        Preferences.Flush();

        game.Boot().WaitToSee("couldn't be read");
        game.Tap("OK");
        game.WaitFor(BrambleScene.Menu);
        game.Boot().WaitFor(BrambleScene.Menu);

        Directory.CreateDirectory(game.Files.FullPath("preferences.json.tmp"));
        SaveManager.Save();
        game.WaitToSee("couldn't be saved");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOnTheTitleLeadsToTheMenuAndFlashesOnlyIfAllowed(bool noFlashes)
    {
        game.Open(BrambleScene.Menu, () => SaveManager.currentSave.noBrightFlashesMode = noFlashes)
            .WaitToSee("Tap to start");
        Assert.Null(ScreenSearch.SpotOn("Play"));

        game.Tap(Screen.Size / 2);
        game.Step(4);
        using (var screen = game.Screenshot())
            Assert.Equal(!noFlashes, screen[5, 500] is { R: > 0.95f, B: > 0.95f });
        game.Run(2);

        Assert.True(SaveManager.SaveExsists());
        game.Tap("Play");
        game.WaitToSee("World 1");
    }
}
