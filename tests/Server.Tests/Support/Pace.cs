using System.Diagnostics;

namespace BrambleGlade.Server.Tests;

/// <summary>How long a player's calls take, alone and then while others load the server.</summary>
public static class Pace
{
    static readonly TimeSpan Span = TimeSpan.FromSeconds(1.5);

    /// <summary>The median time of a call, in milliseconds, over a span of calls one after another.</summary>
    public static async Task<double> Median(Func<Task> call, TimeSpan? span = null)
    {
        var times = await Times(call, span ?? Span);
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>
    /// How many times slower <paramref name="call"/> gets while <paramref name="attackers"/> clients each repeat
    /// <paramref name="attack"/>: its median beside them over its median alone.
    /// </summary>
    public static async Task<double> Slowdown(Func<Task> call, int attackers, Func<int, Task> attack)
    {
        await call();
        var alone = await Median(call);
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
        await Task.Delay(300);
        var beside = await Median(call);
        stop.Cancel();
        await Task.WhenAll(running);
        return beside / alone;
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
}
