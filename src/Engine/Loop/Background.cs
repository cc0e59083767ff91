namespace BrambleGlade.Engine;

/// <summary>Work off the main thread. Its results come back at the start of a frame, in the order it was started.</summary>
public static class Background
{
    static readonly List<(Task Work, Action Finish)> jobs = [];
    static readonly List<Action> finished = [];

    /// <summary>Runs <paramref name="work"/> on another thread. If it throws, that is logged and nothing is delivered.</summary>
    public static void Run<T>(Func<T> work, Action<T> done) => Await(Task.Run(work), done);

    /// <summary>Delivers the result of a task that is already under way.</summary>
    public static void Await<T>(Task<T> work, Action<T> done) =>
        jobs.Add((work, () => done(work.GetAwaiter().GetResult())));

    /// <summary>Blocks until all work has ended. A host with a hand-cranked clock uses it to keep runs repeatable.</summary>
    public static void WaitForAll(TimeSpan patience)
    {
        foreach (var (work, _) in jobs)
            Task.WaitAny([work], patience);
    }

    internal static void Deliver()
    {
        for (int i = 0; i < jobs.Count; i++)
        {
            if (!jobs[i].Work.IsCompleted)
                continue;
            finished.Add(jobs[i].Finish);
            jobs.RemoveAt(i--);
        }
        foreach (var finish in finished)
            Log.Guard(finish);
        finished.Clear();
    }
}
