using System.Diagnostics;

namespace BrambleGlade.Playtest;

/// <summary>The title screen's frames, and the real executable's start in a real window.</summary>
public sealed class StartBenchmarks : IBenchmarkSet
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan settling = TimeSpan.FromSeconds(4);
    static readonly TimeSpan watching = TimeSpan.FromSeconds(4);

    public IEnumerable<Benchmark> Benchmarks() =>
        [
            new("start-title", Title),
            new("start-window", () => RealStart("bin/Desktop/release")),
            new("start-published", () => RealStart("publish/Desktop/release_linux-x64")),
        ];

    static IEnumerable<Figure> Title()
    {
        using var game = new TestGame { Draws = true }.Open(BrambleScene.Menu);
        return FrameTimes.Of(game).Figures();
    }

    /// <param name="folder">Below the artifacts folder.</param>
    static IEnumerable<Figure> RealStart(string folder)
    {
        string program = Path.GetFullPath($"../../../{folder}/BrambleGlade", AppContext.BaseDirectory);
        if (!File.Exists(program) || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine($"Left out: it needs {program}, and a display or xvfb-run.");
            return [];
        }

        // A player who has been here before is asked nothing.
        using var data = new TestGame().Open(BrambleScene.Menu, () => SaveManager.Save());
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(program, ["--data", data.DataFolder, "--size", "540x960"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        try
        {
            double picture = SecondsUntil("Showing BOOT");
            double menu = SecondsUntil("Showing MENU");
            Thread.Sleep(settling);
            var before = game.TotalProcessorTime;
            Thread.Sleep(watching);
            game.Refresh();
            return
            [
                new("first picture", picture, "s", 0.45),
                new("menu scene", menu, "s", 1.2),
                // The most that the window has held, which is what a player's machine has to give it.
                new("peak memory", game.PeakWorkingSet64 / 1e6, "MB", 165),
                new("one core, on the title", 100 * (game.TotalProcessorTime - before) / watching, "%", 60),
            ];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double SecondsUntil(string expected)
        {
            while (game.StandardOutput.ReadLineAsync().WaitAsync(patience).Result is { } line)
                if (line == expected)
                    return clock.Elapsed.TotalSeconds;
            throw new InvalidOperationException($"The game ended before it said \"{expected}\".");
        }
    }
}
