using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

/// <summary>
/// Copies the write-ahead log into the database file, on a connection of its own and outside the turns: a copy can take
/// a while for a large clip, and waits for the disk, and nobody waits for it but a writer that has left the log past its
/// bound. It starts after each turn, and the turns that end while it runs are copied by the next.
/// </summary>
sealed class Checkpoints : IDisposable
{
    readonly SqliteConnection connection;

    // Between two copies, so that the turns of a busy moment are copied together, and the disk is asked to keep them once.
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    readonly SemaphoreSlim due = new(0, 1);
    readonly Task copying;
    readonly Lock gate = new();
    TaskCompletionSource next = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int pending;
    volatile bool stopping;
    bool stopped;

    public Checkpoints(string file)
    {
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = SqliteOpenMode.ReadWrite,
                Pooling = false,
            }.ConnectionString
        );
        connection.Open();
        copying = Task.Run(Copy);
    }

    /// <summary>Asks for a copy of what has been written.</summary>
    public void Due()
    {
        if (Interlocked.Exchange(ref pending, 1) == 0)
            due.Release();
    }

    /// <summary>Completes when a copy that starts after this call has ended, whether it could copy everything or not.</summary>
    public Task Copied()
    {
        Task copied;
        lock (gate)
            copied = stopped ? Task.CompletedTask : next.Task;
        Due();
        return copied;
    }

    public void Dispose()
    {
        stopping = true;
        Due();
        copying.Wait();
        connection.Dispose();
    }

    async Task Copy()
    {
        while (true)
        {
            await due.WaitAsync();
            // Reset before the waiters are taken, so that one who asks from now on asks for the next copy.
            Volatile.Write(ref pending, 0);
            TaskCompletionSource copied;
            lock (gate)
            {
                copied = next;
                next = new(TaskCreationOptions.RunContinuationsAsynchronously);
                stopped = stopping;
            }
            if (stopping)
            {
                copied.SetResult();
                next.SetResult();
                return;
            }
            try
            {
                // Passive: it copies what no reader still needs, and never waits for the writer or the readers.
                connection.Execute("PRAGMA wal_checkpoint(PASSIVE)");
            }
            // What is not copied now stays in the log, which the next copy takes: nothing is lost.
            catch (SqliteException) { }
            finally
            {
                copied.SetResult();
            }
            await Task.Delay(Pause);
        }
    }
}
