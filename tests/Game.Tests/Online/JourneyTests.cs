/*
 * Runs the online API against the test server in the order a player would use it, so that requests
 * and answers are understood on both sides. The first test follows one account from registration
 * to its return on a second device, keeping its own tally of coins to compare with the restored
 * profile. The second goes through the remaining calls, and the third follows the unread count.
 * Steps build on earlier ones: levels, likes, payments and names created above are what later
 * lines expect.
 */
using BrambleGlade.Levels;
using BrambleGlade.Online;
using BrambleGlade.Play;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Tests.Online;

public sealed class JourneyTests : OnlineTest
{
    [Fact]
    public void A_player_registers_publishes_plays_spends_and_comes_back_on_an_empty_device()
    {
        Start(game);
        var feeds = new List<LevelFeedRespone?>();
        // Both feeds are asked for before there is an account. They wait for the same registration
        // and then arrive in the order of the calls, which is why just one register request is
        // counted below.
        BrowserAPI.FetchNewLevels(0, 0, (_, page) => feeds.Add(page));
        BrowserAPI.FetchPopularLevels(0, 1, (_, page) => feeds.Add(page));
        Tap("No", "Accept", "Accept");
        game.RunUntil(() => TextField.Focused is not null);
        game.Type("Red Fox");
        Tap("Confirm", "Confirm", "OK");
        game.RunUntil(() => feeds.Count == 2);
        Assert.Equal([2, 1], feeds.Select(page => page!.Levels.Count));
        Assert.Equal(1, CountSent("user/register"));

        var gif = TestServer.BlankGif;
        string own = game.Fetch<string>(done =>
            LevelAPI.UploadLevel("Green Café", JObject.Parse(LevelJson), gif, gif, null, done)
        );
        // The upload returns the id, and verifying it returns a text that ends with that id.
        Assert.EndsWith(own, game.Fetch<string>(done => LevelAPI.VerifyUpload(own, done)));

        var found = Assert.Single(
            game.Fetch<LevelSearchResponse>(done => SearchAPI.SearchLevel("Red%20Castle", done)).levels
        );
        // Download hands back a level without a success flag, so the lambda supplies the flag that
        // Fetch expects.
        var level = game.Fetch<Level>(done => LevelAPI.Download(found.LevelId, level => done(true, level)));
        var (id, creator) = (level.PublishedLevelMeta.LevelId, level.PublishedLevelMeta.CreatorUserId!);
        Assert.Equal(1, level.serializableLevel.GetNumberOfRooms());
        game.Request(done => LevelAPI.CountPlay(id, creator, done));
        // Repeats the win to show that further ones are accepted but not paid again. The time of
        // 12.3456 is kept as 12.34, so it is cut to hundredths; rounding would give 12.35.
        for (int win = 0; win < 13; win++)
            game.Request(done => LevelAPI.LogLevelComplete(id, creator, 12.3456, 1, 4, done));
        game.Request(done => LevelAPI.LikeLevel(id, creator, done));
        game.Request(done => FollowerAPI.FollowUser(creator, done));
        Assert.Equivalent(
            new { Opinion = LevelOpinion.Liked, bestTime = 12.34 },
            game.Fetch<LevelUserStats>(done => LevelAPI.LoadUserStats(id, done))
        );
        Assert.True(game.Fetch<ProfileResponse>(done => UserAPI.FetchProfile(creator, done)).IsFollowed);
        // Only the first of those wins paid, which buys an animal: the bananas for the rest of the shop are given.
        game.Server.SetBananas(200);

        // Each reward keeps the balance that its own payment left, which the gift above has since replaced.
        Assert.NotEmpty(game.Fetch<List<UnrecivedReward>>(done => TransactionAPI.GetUnrecivedReward(done)));
        // Begins the tally with the gift less the price of the animal, and the unlock must report
        // the same remainder.
        int coins = 200 - game.Fetch<Dictionary<string, int>>(done => TransactionAPI.GetPrices(done))["Patchy"];
        Assert.Equal(
            coins,
            game.Fetch<UnlockCharacterResponse>(done =>
                TransactionAPI.UnlockCharacter(Animal.Patchy, done)
            ).RemainingCoins
        );
        game.Request(done => BoostAPI.BoostLevel(own, 10, done));
        // The card price and the lowest bet are read from the server and kept, because the tally
        // below subtracts them.
        int card = game.Fetch<CardsSelectionResponse>(CardsAPI.GetCardsSelection).CardPrice;
        Assert.Equal(CardError.None, game.Fetch<PickCardResponse>(done => CardsAPI.PickCard(4, done)).Error);
        int bet = game.Fetch<BetsResponse>(SlotMachineAPI.GetBets).MinimumBet;
        Assert.Equal(SlotMachineError.None, game.Fetch<SpinnResponse>(done => SlotMachineAPI.Spinn(bet, done)).Error);

        // Progress that exists just in this save, with a time of 9.41, so the second device can
        // get it from the backup alone.
        SaveManager.currentSave.campaignProgress[1][2] = new()
        {
            beaten = true,
            seconds = 9,
            milliseconds = 41,
        };
        // Set by hand so that the check after the upload proves that a successful backup clears
        // it.
        SaveManager.currentSave.needsToUpdateServer = true;
        game.Request(UserAPI.UploadBackup);
        Assert.False(SaveManager.currentSave.needsToUpdateServer);
        // Adds what the first listed reward changed and takes off the boost of 10, the card and
        // the bet, the payments made since the animal was bought.
        coins +=
            game.Fetch<List<UnrecivedReward>>(done => TransactionAPI.GetUnrecivedReward(done))[0].ChangeInBalance
            - 10
            - card
            - bet;
        game.Stop();

        // The new device shares the games service and the server but none of the files, so
        // whatever it knows afterwards was restored.
        using var device = new TestGame
        {
            GamesService = game.GamesService,
            Services = { new SameServer(game.Server.Access) },
        };
        Start(device);
        Profile? profile = null;
        // There is no profile here yet, so the fetch asks whether to restore the account, and Yes
        // accepts.
        SaveManager.currentSave.FetchOnlineProfile(restored => profile = restored);
        device.Tap("Yes");
        device.RunUntil(() => profile is not null);

        var save = SaveManager.currentSave;
        Assert.Equal(("Red Fox", coins), (profile!.nickname, profile.coins));
        Assert.Equal(
            (true, new Highscore(9, 41)),
            (save.unlockedCharacter[(int)Animal.Patchy], save.campaignProgress[1][2].GetHighscore())
        );
        // The level played before is listed once, and the player's own upload is not in the list.
        Assert.Equal([id!], save.levelsPlayed);
        // Lets closing windows finish before checking that none is left over the game.
        device.Run(0.6f);
        Assert.False(Dialogs.IsCovering);
    }

    [Fact]
    public void The_remaining_calls_are_understood_by_the_server()
    {
        game.SignUp();
        var me = SaveManager.currentSave.onlineProfile!;
        var level = game.Fetch<EndlessChallengeResponse>(EndlessAPI.FetchChallenge).ToLevel()!.PublishedLevelMeta;
        Assert.NotEqual(
            level.Name,
            game.Fetch<EndlessChallengeResponse>(EndlessAPI.SkipChallenge).ToLevel()!.PublishedLevelMeta.Name
        );
        Assert.Empty(game.Fetch<FetchLeaderboardResponse>(done => EndlessAPI.FetchLeaderboard(0, done)).Leaderboard);
        // A player without an endless score has the rank -1, not 0 and not an error.
        Assert.Equal(-1, game.Fetch<RankResponse>(EndlessAPI.FetchRank).Rank);
        Assert.Equal(1, game.Fetch<RankResponse>(done => BoostAPI.GetRank(5, 0, done)).Rank);
        Assert.Empty(game.Fetch<NewRankingsResponse>(done => BoostAPI.FetchRankings(done)).Rankings);
        Assert.False(game.Fetch<DailyChallengeResponse>(done => BrowserAPI.FetchDailyChallenge(done)).HasChampion);
        Assert.NotNull(game.Fetch<LevelOfTheWeekResponse>(done => BrowserAPI.FetchLevelOfTheWeek(done)).Level);
        Assert.Equal(
            2,
            game.Fetch<LevelsByUserResponse>(done =>
                LevelAPI.FetchUserLevels(level.CreatorUserId!, 0, 0, done)
            ).Levels.Count
        );
        Assert.Equal(TestServer.BlankGif, game.Fetch<byte[]>(done => LevelAPI.GetImage(level.LevelId, done)));
        game.Request(done => LevelAPI.CountDeath(level.LevelId, level.CreatorUserId, done));
        Assert.Equal(1, game.Fetch<LevelStatsResponse>(done => LevelAPI.PullStats(level.LevelId, done)).TotalDeaths);
        Assert.EndsWith(".gif", game.Fetch<GifUploadResponse>(done => GifAPI.Upload(TestServer.BlankGif, done)).Url);

        // Uploading a score takes no callback, so the steps below give both uploads time to
        // arrive.
        HighscoreAPI.UploadScore(new(7, 7), 0, 3);
        SaveManager.currentSave.gameSpeed = 1;
        // This time is better, but it is played at another game speed and does not replace the
        // first. The record reads back as 07:06, one hundredth below the 7 and 7 that were sent.
        HighscoreAPI.UploadScore(new(5, 1), 0, 3);
        game.Step(10);
        Assert.Equal("07:06", Stopwatch.ToString(game.Fetch<float>(done => HighscoreAPI.GetHighscore(0, 3, done))));

        // A nickname need not be unique. The number returned with it completes the name in the
        // profile lookup and the user search below.
        int number = game.Fetch<ChangeNicknameResponse>(done => UserAPI.UpdateNickname("Grey Owl", done)).Identifier;
        Assert.Equal("#102030", game.Fetch<ChangeColorResponse>(done => UserAPI.UpdateColor("#102030", done)).Color);
        Assert.Equal(
            me.userId,
            game.Fetch<ProfileResponse>(done => UserAPI.FetchProfile("Grey%20Owl", $"{number}", done)).UserId
        );
        Assert.Single(
            game.Fetch<PlayerSearchResponse>(done => SearchAPI.SearchUser($"Grey%20Owl/{number}", done)).profiles
        );
        Assert.Empty(game.Fetch<FollowedUsersResponse>(done => FollowerAPI.FetchFollowings(0, done)).followedUsers);
        game.Request(done => FollowerAPI.FollowUser(level.CreatorUserId!, done));
        // The follow counts for the creator and not for the player who follows.
        Assert.Equal(
            (1, 0),
            (
                game.Fetch<int>(done => FollowerAPI.FetchFollowerCount(level.CreatorUserId!, done)),
                game.Fetch<int>(done => FollowerAPI.FetchFollowerCount(me.userId, done))
            )
        );
        Assert.Contains("Grey Owl", game.Fetch<string>(UserAPI.RequestAllUserData));

        // Kept to show that enabling restore replaces the token.
        string? before = SaveManager.RestoreToken;
        game.Request(UserAPI.EnableRestore);
        Assert.NotEqual(before, SaveManager.RestoreToken);
        game.Request(done => PushNotificationAPI.RegisterFCMToken("device", done));
        // The flags are told apart by position alone. Just the fifth is true, and it must come
        // back as the one for new followers, so a shifted order would be noticed.
        game.Request(done =>
            NotificationAPI.ToggleNotifications(false, false, false, false, true, false, false, false, done)
        );
        Assert.True(
            game.Fetch<PushNotificationStatusResponse>(done =>
                NotificationAPI.GetNotificationToggleStatus(done)
            ).Notification_NewFollower
        );
    }

    [Fact]
    public void Marking_notifications_read_lowers_the_count_here_and_on_the_server()
    {
        game.SignUp();
        var gif = TestServer.BlankGif;
        string id = game.Fetch<string>(done =>
            LevelAPI.UploadLevel("Green Tower", JObject.Parse(LevelJson), gif, gif, null, done)
        );
        // Verifying the upload leaves one notification, the 1 that is counted first below.
        game.Fetch<string>(done => LevelAPI.VerifyUpload(id, done));
        var counts = new List<int>();
        // Subscribed after the upload, so that the list holds the three updates that follow and
        // nothing earlier.
        NotificationAPI.On_NotificationCountUpdate.Add(counts.Add);

        game.Request(done => NotificationAPI.GetUnreadNotificationCount((success, _, _) => done(success)));
        NotificationAPI.MarkAsRead(
            game.Fetch<NotificationFeedResponse>(done => NotificationAPI.GetNotifications(0, done)).Notifications
        );
        game.Step(10);
        game.Request(done => NotificationAPI.GetUnreadNotificationCount((success, _, _) => done(success)));

        // First the server's count of 1, then 0 as soon as the game marks the list as read, then 0
        // again from the server, which proves that the mark arrived there.
        Assert.Equal([1, 0, 0], counts);
    }
}
