/*
 * Checks that saves survive a process killed while writing. Run starts this program again with
 * --victim and its own game's data folder; that process saves in an endless loop until Kill ends
 * it, and IsWhole then loads what is there. The parent waits for the line "saving" before it
 * counts its delay, so one full save and level have been written by then.
 */
using System.Diagnostics;
using BrambleGlade.Editor;
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>Kills a second process again and again while its game does nothing but save, and loads what it left.</summary>
sealed class KillCommand : ICommand
{
    const string LevelName = "Survivor";
    const string Saving = "saving";

    public string Name => "kill";

    public string Usage => "[--times 200]";

    public bool Run(Arguments arguments)
    {
        // In the victim, SaveForever doesn't return, so the rest of the method runs only in the
        // parent.
        if (arguments.Option("--victim") is { } folder)
            SaveForever(folder);
        int times = arguments.Option("--times", 200);
        arguments.Rest();

        using var game = new TestGame();
        // The delay cycles through 0 to 36 milliseconds, so that kills land at different points of
        // the loop.
        int whole = Enumerable
            .Range(0, times)
            .Count(round => Kill(game.DataFolder, afterMilliseconds: round % 37) && IsWhole(game));
        Console.WriteLine($"{times} kills: the save and the level loaded after {whole}");
        return whole == times;
    }

    static void SaveForever(string folder)
    {
        using var game = new TestGame(folder).Load(KindGallery.Room());
        for (bool isFirst = true; ; isFirst = false)
        {
            SaveManager.currentSave.levelsPlayed.Add("level");
            SaveManager.Save();
            Garage.SaveWorkInProgressLevel(LevelName);
            // Told only once, as the parent reads a single line and an undrained pipe could fill
            // and block the loop.
            if (isFirst)
                Console.WriteLine(Saving);
        }
    }

    static bool Kill(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["kill", "--victim", folder])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        // ReadLine gives null if the victim ends early, and the round then fails.
        bool wasSaving = victim.StandardOutput.ReadLine() == Saving;
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        // The victim must be gone before IsWhole reads the folder that it wrote to.
        victim.WaitForExit();
        return wasSaving;
    }

    static bool IsWhole(TestGame game)
    {
        game.Open(BrambleScene.Game);
        Garage.LoadWorkInProgress(LevelName);
        return SaveManager.currentSave.levelsPlayed.Count > 0
            && !SaveManager.WasDamaged
            && !Preferences.WasDamaged
            && LevelBuilder.instance.levelEntities.Count == KindGallery.Room().Records.Count;
    }
}
