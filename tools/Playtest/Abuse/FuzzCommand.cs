/*
 * Damages valid levels and a valid save and feeds them to one TestGame, which all rounds share.
 * Try drives both kinds: it makes a text, feeds it and counts the round as taken, refused or
 * thrown. PlayLevel runs a level from the editor, while StartWithSave opens the menu on a damaged
 * save. One seeded mutator serves all rounds in order, so the save texts also depend on how many
 * level rounds came before.
 */
using BrambleGlade.Levels;
using BrambleGlade.Play;
using Newtonsoft.Json;

namespace BrambleGlade.Playtest;

/// <summary>Feeds the game damaged level files and saves. Each must be refused or run; one that throws is kept as a file.</summary>
sealed class FuzzCommand : ICommand
{
    public string Name => "fuzz";

    public string Usage => "[--seed N] [--levels 1000] [--saves 100]";

    public bool Run(Arguments arguments)
    {
        int seed = arguments.Option("--seed", 1);
        var (levels, saves) = (arguments.Option("--levels", 1000), arguments.Option("--saves", 100));
        arguments.Rest();

        using var game = new TestGame().Load(KindGallery.Room());
        string[] levelTexts = [LevelSerializer.Save(), .. CampaignTexts()];
        string saveText = JsonConvert.SerializeObject(SaveManager.currentSave);
        var mutator = new JsonMutator(seed);
        // The single & runs the save rounds even if a level threw. Even rounds take text 0, the
        // gallery room, and odd ones walk the list: with 4 texts, rounds 1, 3, 5 and 7 take 0, 1,
        // 2 and 3.
        return Try(
                "level",
                levels,
                round => mutator.Mutate(levelTexts[round % 2 * (round / 2 % levelTexts.Length)]),
                text => PlayLevel(game, text)
            ) & Try("save", saves, _ => mutator.Mutate(saveText), text => StartWithSave(game, text));
    }

    /// <summary>
    /// Sorted, since the file system promises no order and a seed should meet the same texts again.
    /// </summary>
    static IEnumerable<string> CampaignTexts() =>
        Directory
            .GetFiles(Resources.Files.FullPath("Campaign"), "*.json", SearchOption.AllDirectories)
            .Order()
            .Select(File.ReadAllText);

    /// <param name="feed">Answers whether the game took the text.</param>
    static bool Try(string what, int rounds, Func<int, string> make, Func<string, bool> feed)
    {
        var (taken, thrown) = (0, 0);
        for (int round = 0; round < rounds; round++)
        {
            string text = make(round);
            try
            {
                taken += feed(text).ToInt();
            }
            catch (Exception failure)
            {
                thrown++;
                string path = Path.Combine(Path.GetTempPath(), $"fuzz-{what}-{round}.json");
                File.WriteAllText(path, text);
                Console.Error.WriteLine($"{path}: {failure.GetBaseException()}");
            }
        }
        // Refused is what remains: 1000 rounds with 700 taken and 5 thrown leave 295. Only a throw
        // makes the result false.
        Console.WriteLine($"{rounds} {what}s: {taken} ran, {rounds - taken - thrown} were refused, {thrown} threw");
        return thrown == 0;
    }

    static bool PlayLevel(TestGame game, string text)
    {
        if (LevelSerializer.TryDeserializeLevel(text) is not { } level)
            return false;
        // In the editor, since a damaged level may have nowhere to start and so never takes taps.
        game.Load(level);
        GameMaster.instance.TestLevel();
        for (int tap = 0; tap < 3; tap++)
        {
            game.Run(0.6f);
            game.Tap(Screen.Size / 2);
        }
        // Drawing is part of the trial, as a level that loads and runs may still throw when it is
        // rendered.
        game.Screenshot().Dispose();
        return true;
    }

    static bool StartWithSave(TestGame game, string text)
    {
        // Wipes the preferences first, so that nothing of the previous round is left when the
        // second Open starts from the new text.
        game.Open(BrambleScene.Menu, () => Preferences.DeleteAll());
        Preferences.SetString("Save", text);
        Preferences.Flush();
        game.Open(BrambleScene.Menu).Run(3);
        game.Tap(Screen.Size / 2);
        game.Run(3);
        game.Screenshot().Dispose();
        return !SaveManager.WasDamaged;
    }
}
