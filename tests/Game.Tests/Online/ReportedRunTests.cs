/*
 * Plays levels against the test server and checks that likes, plays, deaths, wins and times arrive
 * there. A test signs up, finishes a run with Replay or WalkToTheFlag, waits until CountSent sees
 * the report and then fetches the server's own figures. Reports travel while the game steps, so
 * reading the figures without that wait or some run time would come too early.
 */
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Play;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Tests.Online;

public sealed class ReportedRunTests : OnlineTest
{
    [Fact]
    public void A_like_from_the_play_menu_and_a_win_reach_the_server()
    {
        game.SignUp().PlayNewestLevel();
        string? id = GameMaster.instance.PublishedLevel!.LevelId;

        // Dislike comes first, so the final Liked shows that a later opinion replaces an earlier
        // one.
        Tap("PlayMenuButton", "Dislike", "Like", "Close");
        game.Run(0.6f);
        Assert.Equal(Outcome.Won, new Replay(game, Run.JustStart).For(10).Outcome);
        game.RunUntil(() => CountSent($"level/{id}/complete") == 1);

        var stats = game.Fetch<LevelUserStats>(done => LevelAPI.LoadUserStats(id, done));
        Assert.Equal(LevelOpinion.Liked, stats.Opinion);
        // The flag stands five tiles from the start, which takes under a second at 5.4 units a
        // second.
        Assert.InRange(stats.bestTime, 0.5, 3);
    }

    [Fact]
    public void Reports_made_while_the_server_is_down_are_kept_over_a_restart_and_sent_once_it_answers_again()
    {
        game.SignUp().PlayNewestLevel();
        var level = GameMaster.instance.PublishedLevel!;
        game.Network.IsDown = true;
        // The play is counted by hand while the network is down, so that both it and the win that
        // follows have to be kept.
        LevelAPI.CountPlay(level.LevelId, level.CreatorUserId);
        Assert.Equal(Outcome.Won, new Replay(game, Run.JustStart).For(10).Outcome);
        game.RunUntil(() => PopupCanvas.instance.GetActivePopup() is LevelSummary);

        // In a new run the gate asks the server for the agreements first, and finds none either.
        Start(game);
        // This report is made after the restart, so the queue now mixes a play and a win from the
        // earlier run with a death from this one.
        LevelAPI.CountDeath(level.LevelId, level.CreatorUserId);
        game.Step(10);
        game.Network.IsDown = false;
        // An ordinary request gets through first, and the two seconds after it leave time for the
        // kept reports to go out.
        game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 10, done));
        game.Run(2);

        // Each goes once, and in the order in which it was made: a win before its play would count a play of its own.
        Assert.Equal(
            [1, 1, 1],
            new[] { "play", "complete", "death" }.Select(report => CountSent($"level/{level.LevelId}/{report}"))
        );
        var stats = game.Fetch<LevelStatsResponse>(done => LevelAPI.PullStats(level.LevelId, done));
        Assert.Equal((1, 1, 1), (stats.Plays, stats.Wins, stats.TotalDeaths));
        // Sent reports leave the file as an empty JSON list; the file itself stays.
        Assert.Equal("[]", game.Files.ReadText("reports.json"));
    }

    [Fact]
    public void A_campaign_time_becomes_the_world_record()
    {
        game.SignUp().Replay(new RoomSketch("S....G"), Run.JustStart);
        game.RunUntil(() => CountSent("highscore/campaign/0/0/upload") == 1);

        Assert.InRange(game.Fetch<float>(done => HighscoreAPI.GetHighscore(0, 0, done)), 0.5, 3);
    }

    [Fact]
    public void A_run_is_reported_and_shown_as_a_new_record_to_the_hundredth_that_the_stopwatch_showed()
    {
        // 1.13 s, which has no exact binary form.
        string walk = JsonConvert.SerializeObject((SerializableLevel)new RoomSketch("S......G"));
        var gif = TestServer.BlankGif;
        game.SignUp();
        string id = game.Fetch<string>(done =>
            LevelAPI.UploadLevel("Long Walk", JObject.Parse(walk), gif, gif, null, done)
        );
        // The new level is verified before the newest one is opened, and the id check below proves
        // that neither of the server's two own levels was played instead.
        game.Fetch<string>(done => LevelAPI.VerifyUpload(id, done));
        game.PlayNewestLevel();
        Assert.Equal(id, GameMaster.instance.PublishedLevel!.LevelId);
        // As when another player's slower record was the one that the server still knew.
        game.Network.Stage($"level/{id}/stats", """{"Record":"2.5","ClearRate":1,"Plays":1,"Wins":1}""");

        game.WalkToTheFlag<LevelSummary>();

        // There is no tolerance here: the total itself has to be 1.13, the label has to show it as
        // seconds and hundredths, and the server has to return the same number.
        Assert.Equal(1.13, Stopwatch.instance.total);
        Assert.True(game.Shows("01:13"));
        Assert.Equal(1.13, game.Fetch<LevelUserStats>(done => LevelAPI.LoadUserStats(id, done)).bestTime);
    }
}
