/*
 * Plays the life of a level through the server's HTTP interface: upload, verification, plays,
 * deaths, wins, opinions, feeds and the block budget. A test usually registers fox as the creator
 * and Owl as another player, because the server treats a creator's own actions differently. The
 * calls build up state in order, and the statistics, rewards and feeds are then read back and
 * compared with numbers worked out by hand. Status 600 is the answer to a request that the rules
 * of the game refuse. A new server holds three starter levels, which some of the expected counts
 * and names rely on.
 */
using System.Text.RegularExpressions;

namespace BrambleGlade.Server.Tests;

public sealed class LevelTests : ServerTest
{
    [Fact]
    public async Task An_upload_stays_hidden_until_its_creator_verifies_it()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        var level = await fox.Upload("Green Tower");

        // Nobody but the creator may verify, and until that is done the level can be neither
        // downloaded nor seen in the feed, which shows just the three starter levels.
        Assert.Equal(600, (await owl.Send("GET", $"level/upload/verify/{level}")).Status);
        Assert.Equal(600, (await owl.Send("GET", $"level/{level}/download")).Status);
        Assert.Equal(3, (await owl.Feed("new")).Count);

        Assert.Contains(
            $"brambleglade://link.brambleglade.example/level/{level}",
            await fox.Get($"level/upload/verify/{level}")
        );
        Assert.Equal(
            LevelJson,
            Wire.Write((await owl.Get<LevelDownloadResponse>($"level/{level}/download")).SerializedLevel)
        );
        Assert.Equal(Picture, await Http.GetByteArrayAsync($"{Server.Access.serverUrl}level/{level}/img"));
        // Three ways to the same level: its code in lower case, its full name with an encoded
        // space, and a part of the name in lower case.
        foreach (var query in new[] { level.ToLowerInvariant(), "Green%20Tower", "tower" })
            Assert.Equal(
                level,
                Assert.Single((await owl.Get<LevelSearchResponse>($"search/level/{query}")).levels).LevelId
            );
    }

    /// <summary>
    /// The creator's play and win of 20 come first, so if they counted, there would be 5 plays and
    /// 3 wins instead of the 4 and 2 expected.
    /// </summary>
    [Fact]
    public async Task Runs_make_the_statistics_but_the_creator_earns_and_counts_nothing()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        var level = await fox.Publish("Green Tower");
        await fox.Get($"level/{level}/play");
        await fox.Complete(level, 20);
        for (var play = 0; play < 4; play++)
            await owl.Get($"level/{level}/play");
        for (var death = 0; death < 12; death++)
            await owl.Get($"level/{level}/death");
        // The arguments 12 and 5 make a time of 12.05, so the last one counts hundredths. The
        // slower win of 15 adds to the wins but must leave the record alone.
        await owl.Complete(level, 12, 5);
        await owl.Complete(level, 15);

        var stats = await owl.Get<LevelStatsResponse>($"level/{level}/stats");
        // From Owl's calls alone: 2 wins in 4 plays give a clear rate of 0.5, and 12 deaths over 4
        // plays give an average of 3.
        Assert.Equal((4, 2, 0.5f, 3, 6), (stats.Plays, stats.Wins, stats.ClearRate, stats.AvgDeaths, stats.AvgJumps));
        // One player alone does not rate a level.
        Assert.Equal(("12.05", owl.Id, Difficulty.Unrated), (stats.Record, stats.RecordHolderId, stats.Difficulty));
        Assert.Equal(12.05, (await owl.Get<LevelUserStats>($"level/{level}/user-stats")).bestTime);
        Assert.Equal([level], (await owl.Backup()).LevelsPlayed);
        // Two wins pay once, as just the first is a new level beaten. The gift comes with
        // registration, so fox, who also won, is left with that alone.
        Assert.Equal(
            [TransactionType.Gift, TransactionType.BeatNewLevel],
            (await owl.Rewards()).Select(r => r.TransactionType)
        );
        Assert.Equal(TransactionType.Gift, Assert.Single(await fox.Rewards()).TransactionType);
    }

    [Fact]
    public async Task One_player_s_calls_move_neither_graduation_nor_difficulty()
    {
        // The test registers just over a hundred players from one address, so the limit on
        // registrations is raised first.
        await Restart(() => Options with { Bounds = new() { RegistrationsPerAddress = 1000 } });
        var (fox, owl) = (await Register(), await Register("Owl"));
        var level = await fox.Publish("Green Tower");
        // The coins pay for the boost of 100 that puts the level into the boosted feed, from which
        // it graduates at the end.
        SetCoins(fox, 1000);
        await fox.Ok("POST", "boost/boost", new { Amount = 100, LevelId = level });

        // A stranger's hundred plays and forty deaths, and a win whose report is sent twice, as when its answer is lost.
        for (var play = 0; play < Boosts.PlaysToGraduate; play++)
            await owl.Get($"level/{level}/play");
        for (var death = 0; death < 40; death++)
            await owl.Get($"level/{level}/death");
        await owl.Complete(level, 12);
        await owl.Complete(level, 12);
        var stats = await owl.Get<LevelStatsResponse>($"level/{level}/stats");
        // The statistics count every call; the level is still boosted and unrated.
        Assert.Equal((100, 40, 2, Difficulty.Unrated), (stats.Plays, stats.TotalDeaths, stats.Wins, stats.Difficulty));
        Assert.Contains(level, (await owl.Feed("boosted")).Select(entry => entry.LevelId));

        // Each player adds a bounded share: one who dies two hundred times weighs as one who dies a hundred. Six
        // players, each of whom won: (40 + 100) deaths for 6 wins is Expert, where 240 would be Savant.
        var players = new List<Player>();
        for (var number = 0; number < Boosts.PlaysToGraduate - 2; number++)
            players.Add(await Register($"Elk {number}"));
        // This player is also among the five who win below. With Owl's win that makes 6, so the
        // capped deaths come to 140 / 6, about 23 a win, against 40 without the cap.
        for (var death = 0; death < 200; death++)
            await players[0].Get($"level/{level}/death");
        foreach (var player in players.Take(5))
            await player.Complete(level, 20);
        Assert.Equal(Difficulty.Expert, (await owl.Get<LevelStatsResponse>($"level/{level}/stats")).Difficulty);

        // Graduation counts different players. Owl and these 98 make 99, one short of the 100 in
        // PlaysToGraduate. The creator's own play does not add to them, so the level stays boosted
        // until Yak comes as the hundredth.
        foreach (var player in players)
            await player.Get($"level/{level}/play");
        Assert.Contains(level, (await owl.Feed("boosted")).Select(entry => entry.LevelId));
        await fox.Get($"level/{level}/play");
        Assert.Contains(level, (await owl.Feed("boosted")).Select(entry => entry.LevelId));
        await (await Register("Yak")).Get($"level/{level}/play");
        Assert.DoesNotContain(level, (await owl.Feed("boosted")).Select(entry => entry.LevelId));
    }

    [Fact]
    public async Task A_player_has_one_opinion_and_only_the_first_like_pays()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        var level = await fox.Publish("Green Tower");

        // Each pair holds a call and the likes expected after it. Repeating a like leaves the
        // count at 1, and a dislike or a clearing takes it back to 0. The level is liked anew
        // after the dislike, yet fox must find a single reward for a like. The creator's own like
        // is refused.
        foreach (
            var (change, likes) in new[] { ("like", 1), ("like", 1), ("dislike", 0), ("like", 1), ("clear-opinion", 0) }
        )
        {
            await owl.Get($"level/{level}/{change}");
            Assert.Equal(likes, (await owl.Get<LevelStatsResponse>($"level/{level}/stats")).Likes);
        }
        Assert.Equal(
            "Green Tower",
            Assert.Single(await fox.Rewards(), r => r.TransactionType == TransactionType.RecivedLike).LevelName
        );
        Assert.Equal(600, (await fox.Send("GET", $"level/{level}/like")).Status);
    }

    /// <summary>
    /// The feed of new levels lists Mossy Steps, Windy Hollow and Red Castle, so index 2 is Red
    /// Castle, with two likes, and index 1 is Windy Hollow, with one play five days later. Trending
    /// must then prefer the fresh play, while popular keeps the liked level first. Starting from 2
    /// skips those two and leaves just Mossy Steps.
    /// </summary>
    [Fact]
    public async Task Popular_remembers_what_trending_forgets()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        var levels = await fox.Feed("new");
        await fox.Get($"level/{levels[2].LevelId}/like");
        await owl.Get($"level/{levels[2].LevelId}/like");
        Assert.Equal("Red Castle", (await fox.Feed("trending"))[0].Name);

        Now += TimeSpan.FromDays(5);
        await fox.Get($"level/{levels[1].LevelId}/play");

        Assert.Equal("Windy Hollow", (await fox.Feed("trending"))[0].Name);
        Assert.Equal(
            ["Red Castle", "Windy Hollow"],
            (await fox.Feed("popular", amount: 2)).Select(level => level.Name)
        );
        Assert.Equal("Mossy Steps", Assert.Single(await fox.Feed("popular", from: 2)).Name);
    }

    /// <summary>
    /// Each B gives two corners of a block, and its cost is width times height after rounding. A
    /// room of 20 by 30 costs 600 and passes, while 660 is refused, and rooms are judged one by
    /// one, since two rooms of 600 pass together. Empty rooms are allowed. A side of 1e9 is
    /// reported as 10000, so the count is capped, and NaN is no JSON number, which makes the level
    /// damaged instead of too costly.
    /// </summary>
    [Theory]
    // The second room is over budget: 600 and 218 tiles.
    [InlineData("[[B(0,0,2,2)],[B(0,0,20,30),B(0,0,2,109)]]", "RoomOverBudget: Room 2 of the level costs 818 blocks")]
    // Corners in either order; halves round to even, so -1.5 is -2 and 20.5 is 20.
    [InlineData("[[B(20,30,0,0)],[B(-1.5,0,20.5,30)]]", "RoomOverBudget: Room 2 of the level costs 660 blocks")]
    [InlineData("[[B(20,0,0,30)],[B(0.5,0,20.5,30)],[],[B(3,3,4,4)]]", null)]
    [InlineData("[[B(0,0,1e9,1)]]", "RoomOverBudget: Room 1 of the level costs 10000 blocks")]
    [InlineData("[[B(0,0,NaN,1)]]", "LevelDamaged: The level is damaged and cannot be published.")]
    public async Task Every_room_keeps_to_the_block_budget_as_the_editor_counts_it(string rooms, string? refusal)
    {
        var fox = await Register();
        // Each B(x,y,x,y) of the test data becomes a block entity, its four captured numbers
        // pasted in as they stand. That is how NaN and 1e9 reach the server unchanged.
        var json =
            $$"""{"rooms":{{Regex.Replace(
            rooms,
            @"B\(([^,]+),([^,]+),([^,]+),([^)]+)\)",
            """{"prefabId":"block","_bottomLeft":{"x":$1,"y":$2},"_topRight":{"x":$3,"y":$4}}"""
        )}}}""";

        var (status, text, reason) = await fox.Exchange("POST", "level/upload", Player.UploadBody("Budget", json));

        // A refusal is compared by its start, reason first and then text, because the message may
        // go on after the quoted part.
        if (refusal is null)
            Assert.Equal(200, status);
        else
            Assert.Equal((600, true), (status, $"{reason}: {text}".StartsWith(refusal, StringComparison.Ordinal)));
    }
}
