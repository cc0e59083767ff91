namespace BrambleGlade.Playtest;

/// <summary>Prints the benchmarks' figures beside their limits, and fails when one is over. Measure on an idle machine.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--only PREFIX,...]";

    public bool Run(Arguments arguments)
    {
        // The second process of the server's benchmarks, whose clients download beside the server's process.
        if (arguments.Option("--download") is { } url)
        {
            Downloaders.Run(url, arguments.Option("--clients", 1));
            return true;
        }
        string? only = arguments.Option("--only");
        var benchmarks = Discovery
            .All<IBenchmarkSet>()
            .SelectMany(set => set.Benchmarks())
            .Where(benchmark => only is not null || !benchmark.WhenNamed)
            .Only(only, benchmark => benchmark.Name);
        arguments.Rest();
#if DEBUG
        Console.WriteLine("This is a Debug build. The limits are for Release.");
#endif
        Console.WriteLine($"{"benchmark", -26}{"figure", -34}{"value", 12}{"", 5}{"limit", 8}");
        return benchmarks.Count(TryPrint) == benchmarks.Count;
    }

    static bool TryPrint(Benchmark benchmark)
    {
        try
        {
            bool within = true;
            foreach (var (what, value, unit, limit) in benchmark.Measure())
            {
                within &= limit is null || value <= limit;
                string verdict =
                    limit is null ? ""
                    : value <= limit ? "ok"
                    : "OVER";
                Console.WriteLine(
                    $"{benchmark.Name, -26}{what, -34}{value, 12:0.00} {unit, -4}{limit, 8:0.##}  {verdict}".TrimEnd()
                );
            }
            return within;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{benchmark.Name} FAILED: {failure}");
            return false;
        }
    }
}
