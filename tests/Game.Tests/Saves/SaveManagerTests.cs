/*
 * Checks that the save and the preferences around it survive storage, damage and failed writes.
 * The storage tests change the static SaveManager or the stored text, then call OpenEmpty again on
 * the same TestGame, which acts as a restart: what the asserts see afterwards has to come back
 * from its files. The save is an enciphered text under "Save" in preferences.json, and the damage
 * tests spoil that text or the whole file. Several of them save and restart once more, because the
 * first write after a recovery could lose what was recovered.
 */
using System.Runtime.Versioning;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Tests.Saves;

public sealed class SaveManagerTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty();

    /// <summary>
    /// Parses the file anew at each use, so it shows what is on disk at that moment; changes to the
    /// returned object reach the disk only when a test writes them back.
    /// </summary>
    JObject StoredPreferences => JObject.Parse(game.Files.ReadText("preferences.json"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_save_is_stored_enciphered_in_its_fixed_form_and_read_back()
    {
        // Opening the game stores no save by itself; the call to Save below makes the first one.
        Assert.False(SaveManager.SaveExsists());
        SaveManager.currentSave.campaignProgress[2][11].SetHighscore(new(12.345));
        // The Cyrillic nickname shows that characters outside ASCII survive the cipher and the
        // file.
        SaveManager.currentSave.onlineProfile = new("id", "secret", "Анна", 7, "#FFFFFF", 30);
        Assert.True(SaveManager.Save());

        string text = StringCipher.Decrypt((string)StoredPreferences["Save"]!, Globals.savePassPhrase, 256);
        // Names and order are both compared, so renaming, adding or moving a member of the save
        // fails here.
        Assert.Equal(
            "currentCharacter unlockedCharacter currentHat unlockedHats campaignProgress music sfx useRandomCharacter "
                + "useRandomHat language gameSpeed openDyslexic monoChromatic lowPowerMode noBrightFlashesMode "
                + "saveVersion needsToUpdateServer onlineProfile levelsPlayed",
            string.Join(' ', JObject.Parse(text).Properties().Select(member => member.Name))
        );
        // The time 12.345 is stored as 12 and 35, so the member called milliseconds counts
        // hundredths. Setting a time leaves beaten at false. Index [2][11] is the last level of
        // the last world, hence the closing brackets.
        Assert.Contains("""{"beaten":false,"localHighscore":-1.0,"seconds":12,"milliseconds":35}]]""", text);
        // The float has to be written in its short form; widened to a double it would read
        // 0.8999999761581421.
        Assert.Contains("\"gameSpeed\":0.9,", text);
        Assert.Contains("\"saveVersion\":{\"major\":1,\"minor\":4}", text);

        game.OpenEmpty();
        Assert.Equal(new Highscore(12, 35), SaveManager.currentSave.campaignProgress[2][11].GetHighscore());
        Assert.Equal(
            ("Анна", "1.4"),
            (SaveManager.currentSave.onlineProfile?.nickname, SaveManager.currentSave.saveVersion.ToString())
        );
    }

    /// <summary>
    /// The first text has short or null arrays, indexes outside their range and a speed of 0. The
    /// second spells a member with a capital, has a character and a world too many, leaves two
    /// worlds empty and gives the speed as the text NaN. Both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(
        """{"unlockedCharacter":[false,true],"unlockedHats":null,"campaignProgress":[[{"beaten":true},null],null],"currentCharacter":99,"currentHat":-1,"language":77,"gameSpeed":0,"levelsPlayed":null,"saveVersion":null}"""
    )]
    [InlineData(
        """{"UnlockedCharacter":[true,true,false,false,false,false,false,false,false,false,false,false,false,false,false,true],"campaignProgress":[[{"beaten":true}],[],[],[{"beaten":true}]],"gameSpeed":"NaN"}"""
    )]
    public void A_save_out_of_range_is_brought_into_range(string text)
    {
        game.OpenEmpty();
        Preferences.SetString("Save", text);

        SaveManager.Load();

        var save = SaveManager.currentSave;
        // Fifteen characters remain, and the first is unlocked although the first text says false.
        // The first hat is likewise unlocked where the save has none.
        Assert.Equal([true, true, .. new bool[13]], save.unlockedCharacter);
        Assert.Equal([true, .. new bool[20]], save.unlockedHats);
        Assert.Equal([12, 12, 12], save.campaignProgress.Select(world => world.Length));
        // The count is 1 for the second text too, because its other beaten level lies in a fourth
        // world, which is dropped.
        Assert.Equal(
            (1, 0, 0, Language.English, 0.9f),
            (save.CountBeaten(), save.currentCharacter, save.currentHat, save.language, save.gameSpeed)
        );
        // Values out of range do not count as damage. Load alone leaves a missing version at 0.0,
        // as the migration that raises it is not part of it.
        Assert.Equal(("0.0", 0, false), (save.saveVersion.ToString(), save.levelsPlayed.Count, SaveManager.WasDamaged));
    }

    /// <summary>
    /// The texts fail at different stages: the first is not Base64, the second decodes to just
    /// three bytes, and the third is JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", true)]
    [InlineData("AAAA", false)]
    [InlineData("{\"music\":", true)]
    public void An_unreadable_save_is_set_aside_and_the_last_good_one_used(string damaged, bool hasGoodCopy)
    {
        SaveManager.currentSave.currentCharacter = 3;
        if (hasGoodCopy)
            SaveManager.Save();
        Preferences.SetString("Save", damaged);
        // Puts the damaged text on disk, where the restart will read it.
        Preferences.Flush();

        game.OpenEmpty();
        Assert.Equal((hasGoodCopy ? 3 : 0, true), (SaveManager.currentSave.currentCharacter, SaveManager.WasDamaged));
        // This write puts a sound save back under "Save", so the next start reports no damage,
        // while the spoiled text stays word for word under "DamagedSave1".
        SaveManager.Save();

        game.OpenEmpty();
        Assert.Equal((hasGoodCopy ? 3 : 0, false), (SaveManager.currentSave.currentCharacter, SaveManager.WasDamaged));
        Assert.Equal(damaged, (string?)StoredPreferences["DamagedSave1"]);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(Globals.savePassPhrase));
    }

    [Theory]
    [InlineData("the file is gone")]
    [InlineData("the save is a number")]
    [InlineData("the save is null")]
    [InlineData("the save is an array")]
    [InlineData("the save is an object")]
    [InlineData("the save is an empty array")]
    [InlineData("the save is gone")]
    [InlineData("the age is a word")]
    [InlineData("both copies are garbage")]
    public void A_damaged_store_goes_on_from_the_good_copy_and_the_next_write_keeps_it(string damage)
    {
        SaveManager.currentSave.currentCharacter = 3;
        SaveManager.age = 30;
        SaveManager.Save();
        var stored = StoredPreferences;
        switch (damage)
        {
            // With the file gone, character and age have to come back from another file; a later
            // test names preferences.spare.json beside this one. The same holds for the character
            // when both texts in this file are garbage.
            case "the file is gone":
                game.Files.Delete("preferences.json");
                break;
            case "the age is a word":
                stored["Age"] = "thirty";
                break;
            case "both copies are garbage":
                (stored["Save"], stored["LastGoodSave"]) = ("not Base64!", "AAAA");
                break;
            default:
                // The file stays well-formed JSON here; what is wrong is the kind of value under
                // "Save", where a text belongs.
                stored["Save"] = damage switch
                {
                    "the save is a number" => 123,
                    "the save is null" => JValue.CreateNull(),
                    "the save is an array" => new JArray("x"),
                    "the save is an object" => new JObject(),
                    "the save is an empty array" => new JArray(),
                    _ => null,
                };
                if (stored["Save"] is null)
                    stored.Remove("Save");
                break;
        }
        if (damage != "the file is gone")
            game.Files.WriteText("preferences.json", stored.ToString());

        game.OpenEmpty();
        // An unreadable age costs only the age, which becomes null without a report of damage. In
        // the other cases it stays 30 and at least one of the two flags is set.
        Assert.Equal(
            (3, damage != "the age is a word", damage == "the age is a word" ? null : 30),
            (
                SaveManager.currentSave.currentCharacter,
                SaveManager.WasDamaged || Preferences.WasDamaged,
                SaveManager.age
            )
        );
        // This write may replace the copy that the game has just recovered from, so character 3
        // has to survive one more restart.
        SaveManager.Save();

        game.OpenEmpty();
        Assert.Equal(3, SaveManager.currentSave.currentCharacter);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_files_that_hold_the_save_are_the_owners_alone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The user's folders keep others out there.");
        SaveManager.currentSave.onlineProfile = new("id", "secret", "Fox", 7, "#FFFFFF", 30);
        SaveManager.Save();
        // As an older version and a crash left them: open to everyone, the file damaged, a write cut short.
        string file = game.Files.FullPath("preferences.json");
        File.WriteAllText(file, "{\"Save\": ");
        File.WriteAllText(file + ".tmp", "");
        // The mode 110 100 100 lets everyone read, and the expected 110 000 000 leaves reading and
        // writing to the owner. The spare file must exist by now, as setting the mode of a missing
        // file throws.
        foreach (string path in (string[])[file, file + ".tmp", game.Files.FullPath("preferences.spare.json")])
            File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);

        game.OpenEmpty();
        SaveManager.Save();

        // The copy of the damaged file has to be closed to others too, and the leftover .tmp file
        // must be gone from the list.
        Assert.Equal(
            [
                ("preferences.damaged-1.json", 0b110_000_000),
                ("preferences.json", 0b110_000_000),
                ("preferences.spare.json", 0b110_000_000),
            ],
            game.Files.List(".")
                .Where(name => name.StartsWith("preferences", StringComparison.Ordinal))
                .Select(name => (name, (int)File.GetUnixFileMode(game.Files.FullPath(name))))
        );
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_save()
    {
        SaveManager.Save();
        // A directory at the path of the temporary file makes the write fail whatever rights the
        // user has.
        Directory.CreateDirectory(game.Files.FullPath("preferences.json.tmp"));

        SaveManager.currentSave.music = false;
        Assert.False(SaveManager.Save());

        game.OpenEmpty();
        Assert.True(SaveManager.currentSave.music);
    }

    [Fact]
    public void Flags_are_exactly_true_and_a_number_can_be_taken_back()
    {
        // Only the exact text "true" sets a flag, so this one with a capital has to read as false.
        Preferences.SetString("HasAskedForReview", "True");
        SaveManager.discordAdHidden = true;
        SaveManager.age = 20;
        // Setting null must also take the stored 20 away, or the restart would bring it back.
        SaveManager.age = null;

        game.OpenEmpty();

        Assert.Equal(
            (true, true, false, null),
            (SaveManager.firstBoot, SaveManager.discordAdHidden, SaveManager.hasAskedForReview, SaveManager.age)
        );
    }

    /// <summary>
    /// Seconds decide before the rest, so 41 and 3 is not lower than 40 and 90, and equal times are
    /// not lower either. A time of -1 means none: 99 and 1 beats it although -1 is the smaller
    /// number.
    /// </summary>
    [Theory]
    [InlineData(41, 3, 41, 7, true)]
    [InlineData(41, 3, 41, 3, false)]
    [InlineData(41, 3, 40, 90, false)]
    [InlineData(99, 1, -1, 1, true)]
    [InlineData(-1, -1, 5, 5, false)]
    public void The_lower_time_wins_and_any_time_beats_none(
        int seconds,
        int rest,
        int otherSeconds,
        int otherRest,
        bool lower
    ) => Assert.Equal(lower, new Highscore(seconds, rest).IsLowerThan(new(otherSeconds, otherRest)));
}
