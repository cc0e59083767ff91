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
        Start(game, age);
        bool called = false;
        FollowerAPI.FollowUser("house", _ => called = true);

        Tap(buttons);

        AssertNothingIsLeft();
        Assert.False(called);
        SaveManager.currentSave.FetchOnlineProfile(_ => { });
        game.RunUntil(() => game.Shows("Played before?"));
    }

    [Fact]
    public void The_backup_key_is_erased_only_after_the_last_chance()
    {
        game.SignUp();
        SaveManager.CreateNewSave();
        SaveManager.age = 30;
        SaveManager.currentSave.FetchOnlineProfile(_ => { });

        Tap("No");
        game.Run(0.6f);
        Assert.NotEmpty(game.GamesService.Read("RestoreToken"));
        Tap("Start fresh", "Decline");

        Assert.Empty(game.GamesService.Read("RestoreToken"));
        Assert.Null(SaveManager.RestoreToken);
    }

    [Fact]
    public void A_games_service_that_cannot_be_reached_may_be_tried_again_or_given_up()
    {
        var service = (MemoryGamesService)game.GamesService;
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

    [Theory]
    [InlineData(41, 7, 41, 3, 41, 3)]
    [InlineData(40, 90, 41, 3, 40, 90)]
    [InlineData(41, 7, 0, 0, 41, 7)]
    [InlineData(-1, -1, 41, 3, 41, 3)]
    [InlineData(41, 7, -1, -1, 41, 7)]
    public void A_merge_keeps_the_better_time_and_takes_the_backups_possessions(params int[] times)
    {
        Start(game);
        var save = SaveManager.currentSave;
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

        Assert.Equal(
            (1, new Highscore(times[4], times[5])),
            (save.CountBeaten(), save.campaignProgress[2][11].GetHighscore())
        );
        Assert.Equal([Animal.Pepe], Enum.GetValues<Animal>().Where(animal => save.unlockedCharacter[(int)animal]));
        Assert.Equal([Hat.None, Hat.Crown], Enum.GetValues<Hat>().Where(hat => save.unlockedHats[(int)hat]));
    }
}
