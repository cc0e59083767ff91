using System.Diagnostics;

namespace BrambleGlade.Server.Tests;

/// <summary>How long a player's calls take, alone and then while others load the server.</summary>
public static class Pace
{
    const int Rounds = 4;
    static readonly TimeSpan Span = TimeSpan.FromSeconds(0.4);

    /// <summary>
    /// How many times slower <paramref name="call"/> gets while <paramref name="attackers"/> clients each repeat
    /// <paramref name="attack"/>: its median beside them over its median alone. Spans alone and beside them take turns,
    /// so that what else the machine does weighs on both alike.
    /// </summary>
    public static async Task<double> Slowdown(Func<Task> call, int attackers, Func<int, Task> attack)
    {
        await call();
        var (alone, beside) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            alone.AddRange(await Times(call, Span));
            using var stop = new CancellationTokenSource();
            var running = Enumerable
                .Range(0, attackers)
                .Select(index =>
                    Task.Run(async () =>
                    {
                        while (!stop.IsCancellationRequested)
                            await attack(index);
                    })
                )
                .ToList();
            await Task.Delay(100);
            beside.AddRange(await Times(call, Span));
            stop.Cancel();
            await Task.WhenAll(running);
        }
        return Median(beside) / Median(alone);
    }

    /// <summary>The times of calls, in milliseconds, made one after another for a span.</summary>
    public static async Task<List<double>> Times(Func<Task> call, TimeSpan span)
    {
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < span || times.Count < 5)
        {
            var start = clock.Elapsed;
            await call();
            times.Add((clock.Elapsed - start).TotalMilliseconds);
        }
        return times;
    }

    static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }
}
