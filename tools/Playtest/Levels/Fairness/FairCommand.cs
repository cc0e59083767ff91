/*
 * Judges levels by replaying a run through each, prints a verdict with its faults indented below,
 * and succeeds if no level has a fault. A named LEVEL and RUN are checked in this process.
 * Otherwise the shipped levels, narrowed by --only, are checked here in one game or dealt out to
 * child processes that run this same command with --jobs 1. The parent learns the results only
 * from the text its children print, so the wording in Run and Check must stay in step with the
 * filters that read it.
 */
using System.Diagnostics;

namespace BrambleGlade.Playtest;

/// <summary>Checks that a level is one for people: the given one, or else all that are shipped.</summary>
public sealed class FairCommand : ICommand
{
    public string Name => "fair";

    public string Usage => "[LEVEL RUN | --only World_1,Starter/03,...] [--jobs N, one for each core unless given]";

    public bool Run(Arguments arguments)
    {
        string? only = arguments.Option("--only");
        // One process for each core: with one, the shipped levels take minutes.
        int jobs = arguments.Option("--jobs", Environment.ProcessorCount);
        if (!arguments.IsEmpty)
        {
            var files = arguments.Rest("LEVEL", "RUN");
            using var single = new TestGame().OpenEmpty();
            return Check(single, files[0], files[0], files[1]);
        }
        var levels = ShippedLevel.All.Only(only, level => level.Name);
        // One job, or at most one level, is handled in this process. That also keeps a child,
        // started with --jobs 1, from starting children of its own.
        jobs = Math.Min(jobs, levels.Count);
        int fair = jobs > 1 ? CountInProcesses(levels.Select(level => level.Name).ToList(), jobs) : CountHere(levels);
        Console.WriteLine($"{fair} of {levels.Count} levels are fair");
        return fair == levels.Count;
    }

    static int CountHere(IEnumerable<ShippedLevel> levels)
    {
        using var game = new TestGame().OpenEmpty();
        return levels.Count(level => Check(game, level.Name, level.LevelPath, level.RunPath));
    }

    /// <summary>A game lasts a process, so the levels are shared out among several, and their verdicts counted.</summary>
    static int CountInProcesses(List<string> names, int jobs)
    {
        // Deals the names out in turn: of five levels and two jobs, one process gets levels 0, 2
        // and 4, the other 1 and 3.
        var shares = names.Select((name, index) => (name, index)).GroupBy(entry => entry.index % jobs);
        var outputs = shares
            .AsParallel()
            .WithDegreeOfParallelism(jobs)
            .Select(share => CheckInProcess(share.Select(entry => entry.name)))
            .ToList();
        foreach (var output in outputs)
            Console.Write(output);
        // The match is case-sensitive, so "NOT FAIR" does not count. A level without a verdict
        // line, as when its process ends early, counts as not fair.
        return outputs.Sum(output =>
            output.Split('\n').Count(line => line.EndsWith(": fair", StringComparison.Ordinal))
        );
    }

    /// <returns>The verdicts, without the count.</returns>
    static string CheckInProcess(IEnumerable<string> names)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Started as "dotnet Playtest.dll", the program is the first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(FairCommand).Assembly.Location);
        foreach (string argument in new[] { "fair", "--jobs", "1", "--only", string.Join(',', names) })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Read to the end before waiting: a child blocks once the pipe is full, and would then
        // never exit.
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        return string.Concat(
            lines.Where(line => line.Length > 0 && !line.EndsWith(" are fair")).Select(line => line + '\n')
        );
    }

    static bool Check(TestGame game, string name, string levelPath, string runPath)
    {
        // The faults are found lazily, so the list makes the replays happen once, before the
        // verdict is printed.
        var faults = new FairnessCheck(game, InputFile.Level(levelPath), InputFile.Run(runPath)).Faults().ToList();
        Console.WriteLine($"{name}: {(faults.Count == 0 ? "fair" : "NOT FAIR")}");
        faults.ForEach(fault => Console.WriteLine($"  {fault}"));
        return faults.Count == 0;
    }
}
