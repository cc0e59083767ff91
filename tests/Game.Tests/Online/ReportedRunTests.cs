using BrambleGlade.Online;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Online;

public sealed class ReportedRunTests : OnlineTest
{
    [Fact]
    public void A_like_from_the_play_menu_and_a_win_reach_the_server()
    {
        game.SignUp().PlayNewestLevel();
        string? id = GameMaster.instance.PublishedLevel!.LevelId;

        Tap("PlayMenuButton", "Dislike", "Like", "Close");
        game.Run(0.6f);
        Assert.Equal(Outcome.Won, new Replay(game, Run.JustStart).For(10).Outcome);
        game.RunUntil(() => CountSent($"level/{id}/complete") == 1);

        var stats = game.Fetch<LevelUserStats>(done => LevelAPI.LoadUserStats(id, done));
        Assert.Equal(LevelOpinion.Liked, stats.Opinion);
        Assert.InRange(stats.bestTime, 0.5, 3);
    }

    [Fact]
    public void A_campaign_time_becomes_the_world_record()
    {
        game.SignUp().Replay(new RoomSketch("S....G"), Run.JustStart);
        game.RunUntil(() => CountSent("highscore/campaign/0/0/upload") == 1);

        Assert.InRange(game.Fetch<float>(done => HighscoreAPI.GetHighscore(0, 0, done)), 0.5, 3);
    }
}
