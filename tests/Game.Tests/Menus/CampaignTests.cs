/*
 * Checks the campaign from its menu pages to the summary after a win: which entries are locked,
 * how best times are kept and written, and where taps and the back key lead. Each test case gets
 * its own TestGame, which is disposed afterwards. Menu tests open a page with a given number of
 * beaten levels, while play tests build a small level from a RoomSketch and let a Replay run it.
 * Times matter in two forms, the stopwatch's seconds and the Highscore in the save, and the tests
 * hold them to the same hundredth.
 */
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Menus;

public sealed class CampaignTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The beaten levels plus those left give what an entry needs: 3 for "Create", 9 for the second
    /// world and 18 for the third. A world asks for the same from the page before it and from its
    /// own levels, as in 8 + 1 and 3 + 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Create", 3)]
    [InlineData(1, 0, "Level 2", 1)]
    [InlineData(1, 1, "Level 12", 2)]
    [InlineData(1, 3, "NextWorld", 6)]
    [InlineData(2, 8, "Level 13", 1)]
    [InlineData(2, 17, "NextWorld", 1)]
    [InlineData(3, 10, "Level 25", 8)]
    public void A_locked_entry_says_how_many_levels_are_left(int page, int beaten, string entry, int left)
    {
        game.OpenPage(page, beaten).Tap(entry);

        game.WaitToSee($": {left}");
    }

    [Fact]
    public void Eighteen_levels_open_the_third_world()
    {
        // Exactly the number that the third world needs, so this is the lowest count at which it
        // opens.
        game.OpenPage(1, beaten: 18).Tap("NextWorld");
        game.Run(0.5f);
        game.TapAll("NextWorld", "Level 36");

        // An open level that has not been beaten shows this in place of a best time.
        game.WaitToSee("--:--");
        Assert.True(game.Shows("World 3"));
    }

    [Fact]
    public void A_double_tap_does_not_slip_past_a_locked_world()
    {
        game.OpenPage(0).Run(0.5f);
        // Found before the first tap, because the page scrolls away from under it afterwards.
        var play = ScreenSearch.SpotOn("Play")!.Value;

        game.Tap(play);
        game.Tap(play - new Vector2(150, 0));
        game.Run(1);

        Assert.Equal(1, MenuManager.instance.Layout.Scroller.current);
    }

    /// <summary>
    /// A Highscore's second part is one more than the hundredths, so it runs from 1 to 100: 5 is
    /// shown as 04 and 100 as 99.
    /// </summary>
    [Theory]
    [InlineData(12, 5, "12:04")]
    [InlineData(7, 100, "07:99")]
    public void A_selected_level_shows_its_best_like_the_stopwatch(int seconds, int rest, string shown)
    {
        // Worlds and levels count from 0 in the save, so [0][1] is "Level 2".
        game.OpenPage(
            1,
            beaten: 3,
            () => SaveManager.currentSave.campaignProgress[0][1].SetHighscore(new(seconds, rest))
        );

        game.Tap("Level 2");
        Assert.True(game.Shows(shown));
        // This level has no best time, so the one shown for the level before must disappear.
        game.Tap("Level 3");
        game.Run(0.3f);
        Assert.False(game.Shows(shown));
    }

    [Theory]
    [InlineData("S......G")]
    [InlineData("S.......G")]
    public void A_campaign_time_reads_alike_everywhere_and_beats_a_best_one_hundredth_slower(string walk)
    {
        static CampaignLevel Progress() => SaveManager.currentSave.campaignProgress[0][0];
        // The first walk takes 1.13 s, which has no exact binary form; the second 1.32 s.
        int slower = walk.Length == 8 ? 114 : 133;
        // Stores a best time just one hundredth slower than the run will be. For the walk of 8
        // characters that is 114, kept as (1, 15).
        game.Play(new RoomSketch(walk), prepare: () => Progress().SetHighscore(new(slower / 100, slower % 100 + 1)));
        Assert.Equal(Outcome.Won, new Replay(game, Run.JustStart).For(10).Outcome);
        game.RunUntil(() => PopupCanvas.instance.GetActivePopup() is CampaignSummary);
        game.Run(0.6f);

        // Rounded, since 1.13 * 100 can come out just under 113 and a plain cast would then lose a
        // hundredth.
        long hundredths = (long)Math.Round(Stopwatch.instance.total * 100);
        Assert.Equal(slower - 1, hundredths);
        string time = $"{hundredths / 100:D2}:{hundredths % 100:D2}";
        Assert.Equal(time, ClockText());
        Assert.Equal(2, ScreenSearch.VisibleLabels().Count(label => label.Text == time));
        // The run has replaced the stored time: 1.13 s is kept as (1, 14).
        Assert.Equal(new Highscore(1, (int)(hundredths % 100) + 1), Progress().GetHighscore());

        game.OpenPage(1).Tap("Level 1");
        game.WaitToSee(time);
    }

    /// <summary>
    /// Further digits are cut and not rounded, so 12.345 stays 12:34 and 7.999 stays 07:99. Yet
    /// 1.15, whose binary form lies slightly off, must not drop to 01:14. Seconds don't turn into
    /// minutes, as 123:50 shows.
    /// </summary>
    [Theory]
    [InlineData(12.34, "12:34", 35)]
    [InlineData(1.15, "01:15", 16)]
    [InlineData(7.25, "07:25", 26)]
    [InlineData(123.5, "123:50", 51)]
    [InlineData(12.345, "12:34", 35)]
    [InlineData(7.999, "07:99", 100)]
    public void A_best_keeps_the_hundredth_that_the_stopwatch_shows(double time, string shown, int rest)
    {
        Assert.Equal(shown, Stopwatch.ToString(time));
        Assert.Equal(shown, Stopwatch.ToString((float)time));
        Assert.Equal(new Highscore((int)time, rest), new Highscore(time));
        Assert.Equal(shown, BestTime.Text(new Highscore(time)));
        Assert.True(new Highscore(time - 0.01).IsLowerThan(new Highscore(time)));
    }

    /// <summary>The stopwatch's digits, left to right.</summary>
    static string ClockText() =>
        string.Concat(
            Scene
                .Find<ClockFace>()!
                .Object.Branch()
                .Select(element => element.Get<Label>())
                .OfType<Label>()
                .Where(label => label.Alpha > 0)
                .OrderBy(label => ((UIRect)label.Object).WorldRect.Left)
                .Select(label => label.Text)
        );

    [Fact]
    public void Two_taps_play_a_level_and_the_back_key_returns_to_its_page()
    {
        // The first tap selects the level and the second one plays it.
        game.OpenPage(1).TapAll("Level 1", "Level 1");
        game.WaitFor(BrambleScene.Game);
        Assert.Equal(1, GameMaster.instance.currentlyPlayingLevel?.campaignInfo?.Number);

        // With a dialog open, the back key must not leave the level. Only once the dialog is
        // closed does the same key lead to the menu.
        Dialog.Tell(TranslationKey.Tips_Header, TranslationKey.Tips_HoldToJumpHeigher);
        game.PressKey(Key.Escape);
        Assert.False(SceneLoader.isLoadingScene);
        DialogCanvas.instance.Close();
        game.Run(0.5f);
        game.PressKey(Key.Escape);
        game.WaitFor(BrambleScene.Menu);
        Assert.True(game.Shows("World 1"));

        // One press in the menu must not quit the game; the second does.
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(Application.IsQuitting);
        game.PressKey(Key.Escape);
        Assert.True(Application.IsQuitting);
    }

    [Theory]
    [InlineData("Replay", 1)]
    [InlineData("Continue", 2)]
    public void The_summary_leads_to_a_level_that_takes_taps(string choice, int number)
    {
        game.Replay(new RoomSketch("S....G"), Run.JustStart);

        game.Tap(choice, patience: 10);
        // The next level may still be loading or covered by the summary, and a tap made then would
        // not start the run.
        game.RunUntil(() => !PopupCanvas.instance.IsShowing() && Replay.TakesTaps);

        Assert.Equal(number, GameMaster.instance.currentlyPlayingLevel?.campaignInfo?.Number);
        game.Tap(Screen.Size / 2);
        Assert.True(GameMaster.hasStartedRunning);
    }

    [Fact]
    public void After_a_worlds_last_level_the_summary_leads_to_the_menu()
    {
        // Counted from 0, so 11 is level 12, the last of its world. "Continue" then looks for
        // index 12, finds none and falls back to the menu, which is why the error below is
        // expected.
        game.Play(new RoomSketch("S....G"), prepare: () => LevelToLoad.level!.campaignInfo!.campaignIndex = 11);
        game.Tap(Screen.Size / 2);

        game.Tap("Continue", patience: 15);

        game.WaitFor(BrambleScene.Menu);
        Assert.Contains("Campaign/World_1/level_12 not found!", game.Errors);
    }
}
