namespace BrambleGlade.Server;

/// <summary>
/// Turns at the database, given in the order in which they were asked for. A client that asks again as soon as its turn
/// is over gets in line behind those who were waiting, so no number of them can keep another request waiting for long.
/// A request that waits in line holds no thread: its wait is a task, which the turn before it completes.
/// </summary>
sealed class Turns
{
    readonly Queue<TaskCompletionSource> line = new();
    bool taken;

    /// <summary>The requests that wait for a turn.</summary>
    public int Waiting
    {
        get
        {
            lock (line)
                return line.Count;
        }
    }

    /// <summary>Completes when the caller's turn has come. The turn lasts until <see cref="Give"/>.</summary>
    public Task Ask()
    {
        lock (line)
        {
            if (!taken)
            {
                taken = true;
                return Task.CompletedTask;
            }
            var waiting = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            line.Enqueue(waiting);
            return waiting.Task;
        }
    }

    /// <summary>Ends a turn, and hands the next to the request that has waited longest.</summary>
    public void Give()
    {
        TaskCompletionSource? next;
        lock (line)
            if (!line.TryDequeue(out next))
            {
                taken = false;
                return;
            }
        next.SetResult();
    }
}
