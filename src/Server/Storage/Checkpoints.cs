using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

/// <summary>
/// Copies the write-ahead log into the database file, on a connection of its own and outside the turns: a copy can take
/// a while for a large clip, and waits for the disk, and nobody waits for it. It starts after each turn, and the turns that
/// end while it runs are copied by the next.
/// </summary>
sealed class Checkpoints : IDisposable
{
    readonly SqliteConnection connection;

    // Between two copies, so that the turns of a busy moment are copied together, and the disk is asked to keep them once.
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    readonly SemaphoreSlim due = new(0, 1);
    readonly Task copying;
    int pending;
    volatile bool stopping;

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
            if (stopping)
                return;
            Volatile.Write(ref pending, 0);
            try
            {
                // Passive: it copies what no reader still needs, and never waits for the writer or the readers.
                connection.Execute("PRAGMA wal_checkpoint(PASSIVE)");
            }
            // What is not copied now stays in the log, which the next copy takes: nothing is lost.
            catch (SqliteException) { }
            await Task.Delay(Pause);
        }
    }
}
