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
            new("title-at-rest", () => AtRest("bin/Desktop/release")),
        ];

    static IEnumerable<Figure> Title()
    {
        using var game = new TestGame { Draws = true }.Open(BrambleScene.Menu);
        return FrameTimes.Of(game).Figures();
    }

    /// <summary>The title waiting for a touch, in a real window: the share of a core that the whole process takes.</summary>
    static IEnumerable<Figure> AtRest(string folder)
    {
        var resting = TimeSpan.FromSeconds(10);
        return Launch(
            folder,
            (game, seconds) =>
            {
                seconds("Showing MENU");
                Thread.Sleep(settling);
                long before = ProcessorTicks(game);
                Thread.Sleep(resting);
                double share = (ProcessorTicks(game) - before) / TicksPerSecond / resting.TotalSeconds;
                return [new("share of a core, 10 s at rest", 100 * share, "%", 15)];
            }
        );
    }

    /// <summary>Each system counts in its own steps; on Linux the kernel's, a hundred a second.</summary>
    const double TicksPerSecond = 100;

    /// <summary>The time the process and all its threads have run, read from the kernel over a fixed interval.</summary>
    static long ProcessorTicks(Process game)
    {
        string[] fields = File.ReadAllText($"/proc/{game.Id}/stat").Split(')')[^1].Split(' ');
        // After the name: the state is field 3, the user and system time are 14 and 15.
        return long.Parse(fields[12]) + long.Parse(fields[13]);
    }

    /// <param name="folder">Below the artifacts folder.</param>
    static IEnumerable<Figure> RealStart(string folder) =>
        Launch(
            folder,
            (game, seconds) =>
            {
                double picture = seconds("Showing BOOT");
                double menu = seconds("Showing MENU");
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
        );

    /// <summary>Starts the executable for a player who has been here before, and ends it when the figures are taken.</summary>
    /// <param name="measure">Is handed the game, and a wait for a line that it prints which answers the seconds since the start.</param>
    static IEnumerable<Figure> Launch(string folder, Func<Process, Func<string, double>, IEnumerable<Figure>> measure)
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
            return [.. measure(game, SecondsUntil)];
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
