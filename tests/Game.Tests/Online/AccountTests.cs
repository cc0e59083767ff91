/*
 * Covers how a player gets an account, loses it, gets it back and merges a backup into the save. A
 * call that needs a profile opens a chain of questions, which the tests answer by tapping buttons
 * in order. Results are gathered through callbacks, so a test can check both what came back and
 * how often. After a chain ends, no window may be left and the next call must be able to start a
 * new one.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Online;

public sealed class AccountTests : OnlineTest
{
    [Theory]
    [InlineData(12, "No", "OK")]
    [InlineData(13, "No", "Decline")]
    [InlineData(13, "No", "Accept", "Decline")]
    [InlineData(13, "No", "Accept", "Accept", "Cancel")]
    public void A_chain_that_the_player_ends_leaves_nothing_behind_and_can_start_again(int age, params string[] buttons)
    {
        // At 12 the chain ends with a plain OK after the first answer, while at 13 it goes on to
        // terms that can be accepted or declined. The rows stop it one question later each time.
        Start(game, age);
        bool called = false;
        // Following someone needs a profile, so this call starts the chain. Its callback must stay
        // silent when the player breaks off.
        FollowerAPI.FollowUser("house", _ => called = true);

        Tap(buttons);

        AssertNothingIsLeft();
        Assert.False(called);
        // Asks again after the broken chain: if the first one still counted as running, the
        // opening question would not come back.
        SaveManager.currentSave.FetchOnlineProfile(_ => { });
        game.RunUntil(() => game.Shows("Played before?"));
    }

    [Fact]
    public void A_sign_up_while_the_server_is_away_says_so_before_it_asks_anything()
    {
        Start(game);
        game.Network.IsDown = true;
        // A list instead of a single variable, so that a callback that runs twice is caught as
        // well as one that never runs.
        var results = new List<Profile?>();

        SaveManager.currentSave.FetchOnlineProfile(results.Add);
        game.RunUntil(() => game.Shows("Unable to reach server"));
        Assert.False(game.Shows("Played before?"));
        Tap("OK");

        Assert.Null(Assert.Single(results));
        AssertNothingIsLeft();
    }

    [Fact]
    public void The_backup_key_is_erased_only_after_the_last_chance()
    {
        // Signing up leaves a restore token with the games service, and the new save forgets the
        // profile but not that token.
        game.SignUp();
        SaveManager.CreateNewSave();
        SaveManager.age = 30;
        SaveManager.currentSave.FetchOnlineProfile(_ => { });

        Tap("No");
        game.Run(0.6f);
        // The first No must not cost the player the token, as the chain still offers a way back to
        // the old account after it.
        Assert.NotEmpty(game.GamesService.Read("RestoreToken"));
        Tap("Start fresh", "Decline");

        Assert.Empty(game.GamesService.Read("RestoreToken"));
        Assert.Null(SaveManager.RestoreToken);
    }

    [Fact]
    public void A_games_service_that_cannot_be_reached_may_be_tried_again_or_given_up()
    {
        var service = (MemoryGamesService)game.GamesService;
        // The two messages differ on purpose: with the service away there is no backup folder, and
        // once it is back there is a folder but no backup in it.
        service.IsAvailable = false;
        Start(game);
        var results = new List<Profile?>();
        SaveManager.currentSave.FetchOnlineProfile(results.Add);

        Tap("Yes");
        game.RunUntil(() => game.Shows("No backup folder"));
        service.IsAvailable = true;
        Tap("Try again");
        game.RunUntil(() => game.Shows("No backup found"));
        Tap("Cancel");

        Assert.Null(Assert.Single(results));
        AssertNothingIsLeft();
    }

    [Fact]
    public void A_player_whose_account_the_server_lost_gets_a_new_one_there_and_keeps_what_is_on_this_machine()
    {
        game.SignUp();
        var save = SaveManager.currentSave;
        // Kept to tell the new account from the old one further down, where the profile is
        // replaced and not just renamed.
        string lost = save.onlineProfile!.userId;
        save.campaignProgress[1][4].SetHighscore(new(12, 34));
        (save.campaignProgress[1][4].beaten, save.unlockedCharacter[(int)Animal.Rex]) = (true, true);
        save.unlockedHats[(int)Hat.Crown] = true;
        SaveManager.age = 30;
        // Its operator put back a copy of the server's data from before the player signed up: the token is nobody's.
        game.Server.Change($"DELETE FROM Credentials WHERE UserId = '{lost}'");
        var followed = new List<bool>();

        // The first call that finds the account gone offers a way on, which the player may put off: a silent one once,
        // and without waiting for the answer; one that the player made, each time.
        UserAPI.DownloadBackup(followed.Add, failSilently: true);
        game.RunUntil(() => game.Shows("no longer knows your account"));
        Assert.Single(followed);
        Tap("Cancel");
        AssertNothingIsLeft();
        // The same silent call again: it still fails, but this time without a window.
        UserAPI.DownloadBackup(followed.Add, failSilently: true);
        game.RunUntil(() => followed.Count == 2);
        AssertNothingIsLeft();
        FollowerAPI.FollowUser("house", followed.Add);
        game.RunUntil(() => game.Shows("no longer knows your account"));
        Tap("New account", "Accept", "Accept");
        game.RunUntil(() => TextField.Focused is not null);
        game.Type("Red Fox");
        Tap("Confirm");
        game.RunUntil(() => save.onlineProfile is { userId: var id } && id != lost);

        // The two silent downloads and the first follow each reported one failure. The follow is
        // not repeated by itself once the new account exists, so it is made again below.
        Assert.Equal([false, false, false], followed);
        Assert.Equal("Red Fox", save.onlineProfile!.nickname);
        // The upload comes first so that the new account has a backup with the old possessions.
        // The merge test below shows that possessions are taken from the backup, so an empty one
        // could cost the player Rex.
        game.Request(UserAPI.UploadBackup);
        game.Request(done => UserAPI.DownloadBackup(done, failSilently: false));
        Assert.Equal(new Highscore(12, 34), save.campaignProgress[1][4].GetHighscore());
        Assert.True(save.unlockedCharacter[(int)Animal.Rex] && save.unlockedHats[(int)Hat.Crown]);
        game.Request(done => FollowerAPI.FollowUser("house", done));
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData(41, 7, 41, 3, 41, 3)]
    [InlineData(40, 90, 41, 3, 40, 90)]
    [InlineData(41, 7, 0, 0, 41, 7)]
    [InlineData(-1, -1, 41, 3, 41, 3)]
    [InlineData(41, 7, -1, -1, 41, 7)]
    public void A_merge_keeps_the_better_time_and_takes_the_backups_possessions(params int[] times)
    {
        // Each row holds the time in the save, the time in the backup and the one to keep, as
        // seconds and milliseconds. 41.007 loses to 41.003, but 40.090 beats 41.003 because
        // seconds count first. Both 0, 0 in the backup and -1, -1 on either side mean no time, so
        // the other one is kept.
        Start(game);
        var save = SaveManager.currentSave;
        // Rex is owned in the save but missing from the backup, so the merge has to take it away
        // again.
        save.unlockedCharacter[(int)Animal.Rex] = true;
        save.campaignProgress[2][11].SetHighscore(new(times[0], times[1]));

        save.Merge(
            new()
            {
                CrownHatUnlocked = true,
                UserCampaignLevelData =
                [
                    new()
                    {
                        World = 2,
                        Index = 11,
                        Beaten = true,
                        Seconds = times[2],
                        Milliseconds = times[3],
                    },
                    new()
                    {
                        World = 3,
                        Index = -1,
                        Beaten = true,
                    },
                ],
            }
        );

        // One level is beaten and not two: the entry with index -1 fits no level and has to be
        // passed over without an error.
        Assert.Equal(
            (1, new Highscore(times[4], times[5])),
            (save.CountBeaten(), save.campaignProgress[2][11].GetHighscore())
        );
        Assert.Equal([Animal.Pepe], Enum.GetValues<Animal>().Where(animal => save.unlockedCharacter[(int)animal]));
        Assert.Equal([Hat.None, Hat.Crown], Enum.GetValues<Hat>().Where(hat => save.unlockedHats[(int)hat]));
    }
}
