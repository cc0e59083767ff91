using System.Diagnostics;

namespace BrambleGlade.Playtest;

/// <summary>
/// How a player's calls fare while others load the server. Spans alone and beside the others take turns, so that what
/// else the machine does weighs on both alike.
/// </summary>
static class Beside
{
    const int Rounds = 4;
    static readonly TimeSpan Span = TimeSpan.FromSeconds(0.4);

    /// <summary>
    /// How many times slower <paramref name="call"/> gets while <paramref name="attackers"/> clients each repeat
    /// <paramref name="attack"/>: its median beside them over its median alone.
    /// </summary>
    /// <param name="call">Returns how long it took, in milliseconds.</param>
    public static double Slowdown(Func<double> call, int attackers, Func<int, Task> attack) =>
        Slowdown(call, () => new Repeating(attackers, attack));

    /// <summary>As <see cref="Slowdown(Func{double}, int, Func{int, Task})"/>, beside a load that runs until it is disposed.</summary>
    public static double Slowdown(Func<double> call, Func<IDisposable> load)
    {
        call();
        var (alone, beside) = (new List<double>(), new List<double>());
        for (int round = 0; round < Rounds; round++)
        {
            alone.AddRange(Times(call, Span));
            using (load())
            {
                Thread.Sleep(100);
                beside.AddRange(Times(call, Span));
            }
        }
        return Median(beside) / Median(alone);
    }

    /// <summary>The longest that <paramref name="call"/> took, in milliseconds, while <paramref name="load"/> ran.</summary>
    public static double Slowest(Func<double> call, Task load)
    {
        call();
        double slowest = 0;
        while (!load.IsCompleted)
            slowest = Math.Max(slowest, call());
        load.GetAwaiter().GetResult();
        return slowest;
    }

    /// <summary>The times of calls made one after another for a span.</summary>
    public static List<double> Times(Func<double> call, TimeSpan span)
    {
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < span || times.Count < 5)
            times.Add(call());
        return times;
    }

    static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>Clients that each repeat a call until they are disposed.</summary>
    sealed class Repeating : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        readonly List<Task> running;

        public Repeating(int clients, Func<int, Task> call) =>
            running = [
                .. Enumerable
                    .Range(0, clients)
                    .Select(index =>
                        Task.Run(async () =>
                        {
                            while (!stop.IsCancellationRequested)
                                await call(index);
                        })
                    ),
            ];

        public void Dispose()
        {
            stop.Cancel();
            Task.WaitAll(running);
            stop.Dispose();
        }
    }
}
