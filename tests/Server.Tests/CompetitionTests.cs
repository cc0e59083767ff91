/*
 * Plays out the contests of the server: the daily level, the level of the week, endless mode and
 * the campaign records. Players report wins through requests, Now is moved on to end a round, and
 * the next request must then show the new round and the rewards of the old one. The order of wins,
 * requests and clock steps matters, since a win counts for a daily level only once that level has
 * been chosen. Local functions such as Daily, Chosen and Weekly ask again at each call, so their
 * answers follow the clock.
 */
namespace BrambleGlade.Server.Tests;

public sealed class CompetitionTests : ServerTest
{
    [Fact]
    public async Task The_daily_level_changes_at_midnight_and_its_placings_are_paid_once()
    {
        Player[] players = [await Register("Fox"), await Register("Owl"), await Register("Elk"), await Register("Bee")];
        var today = (await Daily()).Level!.LevelId;
        // The slowest reports first: Bee with 10 seconds, then Elk with 9, Owl with 8 and Fox with
        // 7, so the lead has to change hands each time.
        foreach (var (place, player) in players.Index().Reverse())
            await player.Complete(today, 7 + place, 5);
        // A later and slower win of the leader must leave the 07:05 standing.
        await players[0].Complete(today, 50);
        Assert.Equivalent(
            new
            {
                HasChampion = true,
                CurrentLeaderNickname = "Fox",
                CurrentHighscore = "07:05",
            },
            await Daily()
        );

        // Enough to pass midnight on the test's clock, though less than a whole day.
        Now += TimeSpan.FromHours(15);

        Assert.NotEqual(today, (await Daily()).Level!.LevelId);
        Assert.False((await Daily()).HasChampion);
        // The transaction types of the placings count downwards: place 0 expects
        // DailyChallengeFirstPlace itself and place 3 the value three below it. Single fails both
        // on a missing and on a double payment.
        foreach (var (place, player) in players.Index())
            Assert.Single(
                await player.Rewards(),
                reward => reward.TransactionType == TransactionType.DailyChallengeFirstPlace - place
            );
        Assert.Equal(today, Assert.Single(await players[0].Feed("previous-daily-challenges")).LevelId);
        Assert.Equal(1, (await players[1].Get<ProfileResponse>($"user/{players[0].Id}/profile")).DailyChallengesWon);

        Task<DailyChallengeResponse> Daily() => players[0].Get<DailyChallengeResponse>("level/daily-challenge");
    }

    [Fact]
    public async Task A_creator_races_nobody_in_the_daily_level_of_their_own()
    {
        var (fox, owl) = (await Register("Fox"), await Register("Owl"));
        var own = await fox.Publish("Fox Den");
        // The like and the win of another player bring the level into the choice. The assertion
        // below makes sure that it was chosen, or the rest would prove nothing.
        await owl.Get($"level/{own}/like");
        await owl.Complete(own, 12);
        Assert.Equal(own, (await fox.Get<DailyChallengeResponse>("level/daily-challenge")).Level!.LevelId);

        // Fox's 5 seconds beat all of Owl's times, yet there is no champion afterwards. That also
        // shows that Owl's 12 seconds, from before the level was chosen, do not count.
        await fox.Complete(own, 5);
        Assert.False((await fox.Get<DailyChallengeResponse>("level/daily-challenge")).HasChampion);
        await owl.Complete(own, 9);
        Assert.Equal("Owl", (await fox.Get<DailyChallengeResponse>("level/daily-challenge")).CurrentLeaderNickname);

        Now += TimeSpan.FromDays(1);
        // A reward may have no description, and the comparison with true lets null pass as no
        // match.
        Assert.DoesNotContain(await fox.Rewards(), reward => reward.Description?.StartsWith("Daily") == true);
        Assert.Single(
            await owl.Rewards(),
            reward => reward.TransactionType == TransactionType.DailyChallengeFirstPlace
        );
    }

    [Fact]
    public async Task A_player_s_level_waits_for_a_round_until_another_player_has_won_it()
    {
        var (fox, owl) = (await Register("Fox"), await Register("Owl"));
        var test = await fox.Publish("Quick Test");
        // A win by the creator and a play and a death by somebody else: none of them is a win by
        // another player.
        await fox.Complete(test, 30);
        await owl.Get($"level/{test}/play");
        await owl.Get($"level/{test}/death");
        // The clock moves after each look, so three different days are examined and the weekly
        // level is then asked for on a fourth.
        for (var day = 0; day < 3; day++, Now += TimeSpan.FromDays(1))
            Assert.NotEqual(test, await Chosen("level/daily-challenge"));
        Assert.NotEqual(test, await Chosen("level/level-of-the-week"));
        var news = (await fox.Get<NotificationFeedResponse>("notification/get-latest")).Notifications;
        Assert.DoesNotContain(news, each => each.Body.Contains("was chosen"));

        // This one win is all that changes before the level is chosen on the next day.
        await owl.Complete(test, 20);
        Now += TimeSpan.FromDays(1);
        Assert.Equal(test, await Chosen("level/daily-challenge"));

        async Task<string> Chosen(string path) => (await fox.Get<DailyChallengeResponse>(path)).Level!.LevelId;
    }

    [Fact]
    public async Task The_level_of_the_week_lasts_until_Monday()
    {
        var fox = await Register();
        var first = await Weekly();
        await fox.Complete(first, 9);

        // Four days on it is still the same week and on the fifth a new one has begun, as from a
        // Wednesday to Sunday and then to Monday.
        Now += TimeSpan.FromDays(4);
        Assert.Equal(first, await Weekly());
        Now += TimeSpan.FromDays(1);
        Assert.NotEqual(first, await Weekly());
        // The newest reward stands last, after the gift and the payment for the win.
        Assert.Equal("Level of the week: number 1!", (await fox.Rewards())[^1].Description);

        async Task<string> Weekly() =>
            (await fox.Get<LevelOfTheWeekResponse>("level/level-of-the-week")).Level!.LevelId;
    }

    [Fact]
    public async Task Endless_deals_every_level_of_others_before_any_comes_again()
    {
        var fox = await Register();
        // Fox's own level is there to be left out: the three levels dealt below are those of
        // others.
        await fox.Publish("Own Level");
        var dealt = new List<string>();
        Assert.Equal(-1, (await fox.Get<RankResponse>("endless/rank")).Rank);

        for (var round = 0; round < 6; round++)
        {
            dealt.Add(await Level("challenge"));
            // Asking again without a win must give the same level, or a player could pass over a
            // level free of charge.
            Assert.Equal(dealt[^1], await Level("challenge"));
            await fox.Complete(dealt[^1], 10);
        }

        Assert.Distinct(dealt[..3]);
        // The second round must hold the same three levels, but may deal them in another order, so
        // both are sorted first.
        Assert.Equal(dealt[..3].Order(), dealt[3..].Order());
        // Only the first win of each pays: the welcome gift and three new levels.
        Assert.Equal(25 + 3 * 20, await fox.Coins());
        // The score is 6 although three wins were paid: repeated wins count here too.
        var board = await fox.Get<FetchLeaderboardResponse>("endless/leaderboard/0");
        Assert.Equivalent(
            new
            {
                Nickname = "Fox",
                Score = 6,
                Rank = 1,
            },
            Assert.Single(board.Leaderboard)
        );

        var challenge = await fox.Get<EndlessChallengeResponse>("endless/challenge");
        Assert.Equal(Picture, challenge.thumbnail);
        // The level travels as an object inside the answer, and writing it out again must give the
        // uploaded text to the letter.
        Assert.Equal(LevelJson, Wire.Write(challenge.SerializedLevel));
        // Enough for one skip but not for two. The arguments below are awaited from left to right,
        // so the current level is read before it is skipped.
        SetCoins(fox, 15);
        Assert.NotEqual(await Level("challenge"), await Level("skip"));
        Assert.Equal(EndlessError.CantAffordToSkip, (await fox.Get<EndlessChallengeResponse>("endless/skip")).Error);

        async Task<string> Level(string path) =>
            (string)(await fox.Get<EndlessChallengeResponse>($"endless/{path}")).PublishedLevelMeta!["LevelId"]!;
    }

    [Fact]
    public async Task A_campaign_record_falls_only_to_a_better_time()
    {
        var fox = await Register();
        Assert.Equal("-1", await fox.Get("highscore/campaign/2/11/best"));

        // 9 sets the record, 7 betters it and 8 must change nothing. The 7 sent as Milliseconds
        // comes back as .07, so that field counts hundredths.
        foreach (var seconds in new[] { 9, 7, 8 })
            await fox.Ok("POST", "highscore/campaign/2/11/upload", new { Milliseconds = 7, Seconds = seconds });

        Assert.StartsWith("7.07", await fox.Get("highscore/campaign/2/11/best"));
        Assert.Equal(
            400,
            (await fox.Send("POST", "highscore/campaign/2/11/upload", new { Milliseconds = 0, Seconds = -1 })).Status
        );
        // An unknown level is not found, which differs from a known one without a record, whose
        // answer is -1.
        Assert.Equal(404, (await fox.Send("GET", "highscore/campaign/3/0/best")).Status);
    }
}
