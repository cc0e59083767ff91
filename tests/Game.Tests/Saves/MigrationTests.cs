/*
 * Boots the game on saves of earlier versions and checks what the migration makes of them and of
 * an old unfinished level. StartWith stores a save text during the boot and returns once the menu
 * is up, so the asserts after it see the migrated state. They read it from the static SaveManager,
 * and the moved level from the files of the test's own TestGame. The profile test ages a signed-up
 * player's save instead and boots a second time.
 */
using BrambleGlade.Editor;

namespace BrambleGlade.Tests.Saves;

public sealed class MigrationTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_old_save_comes_up_to_date_with_its_progress_and_its_level(bool enciphered)
    {
        game.Files.WriteText("wip.json", "the old level");

        // The text names no saveVersion, so the older steps run: lowPowerMode goes from true to
        // false, gameSpeed from 1.2 to 0.9, and an upload to the server becomes due.
        StartWith(
            """{"unlockedCharacter":[true,false,true],"campaignProgress":[[{"beaten":true,"localHighscore":12.5}]],"gameSpeed":1.2,"lowPowerMode":true}""",
            enciphered
        );
        game.OpenEmpty();

        var save = SaveManager.currentSave;
        Assert.Equal(
            ("1.4", true, false, 0.9f),
            (save.saveVersion.ToString(), save.needsToUpdateServer, save.lowPowerMode, save.gameSpeed)
        );
        // The single number 12.5 becomes the pair 12 and 51, one hundredth above 12.50, so a
        // conversion to 50 would fail here.
        Assert.Equal(
            (true, 1, new Highscore(12, 51)),
            (save.unlockedCharacter[2], save.CountBeaten(), save.campaignProgress[0][0].GetHighscore())
        );
        // The old text holds just one level; the second has to exist after loading, without a
        // time.
        Assert.False(save.campaignProgress[0][1].GetHighscore().IsSet);
        Assert.True(SaveManager.IsEncryped());
        Assert.False(game.Files.Exists("wip.json"));
        string moved = game.Files.ReadText(Garage.GetWorkInProgressLevelPath(SaveManager.currentWorkInProgressName));
        Assert.Equal("the old level", StringCipher.Decrypt(moved, Globals.workInProgressPassPhrase, 256));
    }

    [Fact]
    public void A_level_that_could_not_be_moved_is_moved_at_a_later_start_and_only_once()
    {
        game.Files.WriteText("wip.json", "the old level");
        // A plain file at the folder's path makes the move fail. The version must still reach 1.4,
        // while the name stays empty and wip.json stays where it is for a later start.
        game.Files.WriteText(Garage.directoryPath, "a file where its folder should be");

        StartWith("""{"saveVersion":{"major":1,"minor":2}}""", enciphered: true);
        Assert.Equal(
            ("1.4", "", true),
            (
                SaveManager.currentSave.saveVersion.ToString(),
                SaveManager.currentWorkInProgressName,
                game.Files.Exists("wip.json")
            )
        );

        game.Files.Delete(Garage.directoryPath);
        // The first start moves the level and the second finds nothing to move. A single file in
        // the folder after both shows that no second copy was made.
        for (int start = 0; start < 2; start++)
        {
            game.Boot().WaitFor(BrambleScene.Menu);
            Assert.False(game.Files.Exists("wip.json"));
            string moved = game.Files.ReadText(
                Garage.GetWorkInProgressLevelPath(SaveManager.currentWorkInProgressName)
            );
            Assert.Equal("the old level", StringCipher.Decrypt(moved, Globals.workInProgressPassPhrase, 256));
            Assert.Single(game.Files.List(Garage.directoryPath));
        }
    }

    /// <summary>
    /// Version 0.9 gets both the upload mark and the reset of lowPowerMode, 1.3 only the reset, and
    /// 1.12 neither. The last row also needs minor compared as a whole number, since 1.12 read as a
    /// decimal would lie below 1.4.
    /// </summary>
    [Theory]
    [InlineData(0, 9, true, false)]
    [InlineData(1, 3, false, false)]
    [InlineData(1, 12, false, true)]
    public void Only_the_newer_steps_run(int major, int minor, bool needsUpload, bool keepsLowPower)
    {
        StartWith($$"""{"saveVersion":{"major":{{major}},"minor":{{minor}}},"lowPowerMode":true}""", enciphered: true);

        Assert.Equal(
            (needsUpload, keepsLowPower),
            (SaveManager.currentSave.needsToUpdateServer, SaveManager.currentSave.lowPowerMode)
        );
    }

    [Theory]
    [InlineData(true, "Fox")]
    [InlineData(false, "Stale")]
    public void An_old_profile_is_refreshed_unless_the_player_declines_the_terms(bool hasAgreed, string nickname)
    {
        game.WithServer([]).SignUp("Fox");
        (SaveManager.age, SaveManager.country) = (30, Country.Chile);
        (SaveManager.currentSave.saveVersion, SaveManager.currentSave.onlineProfile!.nickname) = (new("0.82"), "Stale");
        // The next boot reads the stored save, so the old version and the stale nickname have to
        // be written first.
        SaveManager.Save();
        game.Network.Stage("user/get-terms-of-service-agreement-status", hasAgreed ? "true" : "false");

        game.Boot();
        // Declining takes two taps on a button of that name; a player who has agreed skips the
        // loop.
        for (int step = 0; step < 2 && !hasAgreed; step++)
        {
            game.Tap("Decline");
            game.Run(0.5f);
        }
        // The version goes up after a refusal as well, so only the nickname tells the two outcomes
        // apart.
        game.RunUntil(() => SaveManager.currentSave.saveVersion.major == 1);

        Assert.Equal(nickname, SaveManager.currentSave.onlineProfile?.nickname);
        game.WaitFor(BrambleScene.Menu);
    }

    void StartWith(string save, bool enciphered)
    {
        game.Boot(() =>
        {
            (SaveManager.age, SaveManager.country) = (30, Country.Chile);
            // Both forms go under the same key, so loading has to tell ciphertext from plain JSON
            // by itself.
            Preferences.SetString("Save", enciphered ? StringCipher.Encrypt(save, Globals.savePassPhrase, 256) : save);
        });
        game.WaitFor(BrambleScene.Menu);
    }
}
