/*
 * Checks the views that show a published level: the inspector in the menu and the summary after a
 * win, with the figures that both display. The summary tests play the newest level and then
 * compare the figures on screen with the requests that were sent. The inspector tests go through
 * Inspect, which signs up, downloads a level and opens the view on it. Answers from the server are
 * staged, cut off or outlived by the view, to show what the player sees in each case.
 */
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Play;
using BrambleGlade.Tests.Online;

namespace BrambleGlade.Tests.Menus;

public sealed class LevelViewTests : OnlineTest
{
    /// <summary>
    /// Set by Inspect and null until then, so it may be read only after that call.
    /// </summary>
    string? levelId;

    /// <summary>
    /// Finds a figure by the name of its node and throws if there is none, so a renamed node fails
    /// the test at once. The label is looked up anew each time.
    /// </summary>
    static Label Field(string name) =>
        Scene.Find<LevelStatViewer>()!.Object.Branch().First(node => node.Name == name).GetInChildren<Label>()!;

    [Fact]
    public void The_summary_follows_the_like_at_once_remembers_it_for_the_next_win_and_sends_a_change_of_mind()
    {
        game.SignUp().PlayNewestLevel();
        string? id = GameMaster.instance.PublishedLevel!.LevelId;
        game.WalkToTheFlag<LevelSummary>();
        // Only the last choice counts, and it shows before anything is sent. "Confirm" sends it,
        // which is why no dislike appears among the requests below.
        Tap("Dislike", "Like");
        Assert.Equal("1", Field("Likes").Text);
        Tap("Confirm", "Share", "Replay");
        Assert.EndsWith(id, game.System.Clipboard);

        game.Run(1);
        game.WalkToTheFlag<LevelSummary>();
        Assert.Equal("1", Field("Likes").Text);
        // Tapping the remembered like again takes it back, and confirming that sends
        // "clear-opinion" rather than a dislike.
        Tap("Like");
        Assert.Equal("0", Field("Likes").Text);
        Tap("Confirm", "Continue");
        game.WaitFor(BrambleScene.Menu);
        Assert.Equal(
            [1, 0, 1],
            ((string[])["like", "dislike", "clear-opinion"]).Select(call => CountSent($"level/{id}/{call}"))
        );
    }

    [Fact]
    public void Without_a_server_the_summary_takes_no_opinion_but_still_leads_on()
    {
        game.SignUp().Network.StopsAt = "/user-stats";
        game.PlayNewestLevel().WalkToTheFlag<LevelSummary>();
        // How many errors come up isn't fixed, so each is closed in turn until the summary is
        // free.
        while (Dialogs.IsCovering)
        {
            Tap("OK");
            game.Run(0.5f);
        }
        Assert.Null(ScreenSearch.SpotOn("Confirm"));
        // An unknown figure is a question mark, not a 0 that could pass for a real count.
        Assert.Equal("?", Field("Likes").Text);
        Tap("Continue");
        game.WaitFor(BrambleScene.Menu);
    }

    [Fact]
    public void The_figures_are_written_as_the_server_gives_them()
    {
        var viewer = Inspect().Object.GetInChildren<LevelStatViewer>()!;
        // The server's figure for a level that nobody has finished shows as no time, as in the campaign.
        game.RunUntil(() => Field("Record").Text != "?");
        Assert.Equal("--:--", Field("Record").Text);
        var stats = new LevelStatsResponse
        {
            ClearRate = 0.331f,
            Likes = 999,
            Plays = 12340,
            AvgJumps = 4,
            AvgDeaths = -1,
            Wins = 1500,
            Record = "12.5",
            RecordHolderNicknameAndIdentifier = "<b>Owl#0001",
        };

        // This time is less than a hundredth under the record of 12.5, so it doesn't count as
        // beating it: the record stays, in white. The other figures show the rounding: 0.331 goes
        // up to 34%, 12340 is cut to 12.3K, and an average of -1 means unknown.
        Pull(time: 12.4995);
        Assert.Equal(
            ["34%", "999", "12.3K", "~ 4", "?", "12.5"],
            ((string[])["ClearRate", "Likes", "Plays", "Jumps", "Deaths", "Record"]).Select(name => Field(name).Text)
        );
        Assert.Equal(Color.White, Field("Record").Color);
        Tap("Record", "ClearRate");
        // Two figures were tapped, but only the bubble of the last may remain. It gives the 1500
        // wins behind the rate.
        Assert.Equal(
            ["Total: 1.5K"],
            Scene.FindAll<StatPopup>().Where(bubble => bubble.IsShowing()).Select(bubble => bubble.textMesh.Text)
        );

        // As a float this lies slightly above 0.3, and rounding up must still not make it 31%.
        stats.ClearRate = 0.3f;
        // Clearly faster than 12.5, so the player's own time takes the place of the record and is
        // set off by another colour.
        Pull(time: 7.25);
        Assert.Equal(("30%", "07:25"), (Field("ClearRate").Text, Field("Record").Text));
        Assert.NotEqual(Color.White, Field("Record").Color);

        // Each of these stands for a level without a record and must not be shown as a time of
        // zero.
        foreach (string none in new[] { "0.00", "0", "-1" })
        {
            stats.Record = none;
            Pull(time: 0);
            Assert.Equal(("--:--", Color.White), (Field("Record").Text, Field("Record").Color));
        }

        // Writes the figures as they are at the moment of the call, so a change to them takes
        // effect with the next pull. The viewer is reset first so that nothing of the previous
        // answer remains.
        void Pull(double time)
        {
            game.Network.Stage("level/STAGED/stats", Wire.Write(stats));
            viewer.Reset();
            game.Request(done => viewer.PullStats("STAGED", time, done));
        }
    }

    [Theory]
    [InlineData("0.1", "older version")]
    [InlineData("99.0", "newer version")]
    public void A_level_of_another_version_is_not_started(string version, string message)
    {
        Inspect(version);
        Tap("Play");
        game.WaitToSee(message);
        Tap("OK");
        game.RunUntil(() => !PopupCanvas.instance.IsShowing());
        // The version is checked before the server is told of a play, so a refused start isn't
        // counted.
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.EndsWith("/play"));
    }

    [Fact]
    public void Answers_that_come_after_the_inspector_has_gone_are_dropped()
    {
        var inspector = Inspect();
        inspector.levelPreview.LoadImage(levelId, () => Assert.Fail("The preview is gone."));
        inspector
            .Object.GetInChildren<LevelStatViewer>()!
            .PullStats(levelId, 0, _ => Assert.Fail("The figures are gone."));
        // Both requests are under way when the view goes. Their callbacks fail the test if they
        // are called, and the half second afterwards gives the answers time to arrive.
        inspector.Object.DestroyNow();
        game.Run(0.5f);
    }

    LevelInspector Inspect(string? version = null)
    {
        game.SignUp().Open(BrambleScene.Menu);
        levelId = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 1, done)).Levels[0].LevelId;
        var level = game.Fetch<Level>(done => LevelAPI.Download(levelId, level => done(true, level)));
        // The level's version is overwritten after the download. Without an argument it becomes
        // the game's own, so the level counts as playable.
        level.PublishedLevelMeta.GameVersion = version ?? Application.Version;
        var inspector = PopupCanvas.instance.inspectView;
        inspector.Initalize(level, MenuLocation.New);
        inspector.Show();
        game.Run(1);
        return inspector;
    }
}
