using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

/// <summary>
/// A few read-only connections, beside the one that writes, for reading stored files (levels, pictures, clips) without
/// taking a turn. A reader is lent for one short read, so that however many clients wait for the bytes, the server holds
/// only these connections, and no long read keeps the write-ahead log from being checkpointed.
/// </summary>
sealed class Readers(string file) : IDisposable
{
    /// <summary>The connections, and so the reads that run at once.</summary>
    public const int AtOnce = 2;

    // A stored file is read a piece at a time, each by a handle of its own, which finds its place by following the
    // file's chain of pages. Mapped into memory, that costs microseconds rather than a read of the disk for each page.
    const long MappedBytes = 0x7fff0000;

    readonly SemaphoreSlim lendable = new(AtOnce, AtOnce);
    readonly ConcurrentBag<SqliteConnection> idle = [];
    volatile bool disposed;

    /// <summary>Runs a read on a connection of its own, in a transaction that sees one state of the database.</summary>
    public async Task<T> Read<T>(Func<SqliteConnection, T> read, CancellationToken cancellation = default)
    {
        await lendable.WaitAsync(cancellation);
        try
        {
            return Lend(read);
        }
        finally
        {
            lendable.Release();
        }
    }

    /// <inheritdoc cref="Read{T}(Func{SqliteConnection, T}, CancellationToken)"/>
    public T ReadNow<T>(Func<SqliteConnection, T> read)
    {
        lendable.Wait();
        try
        {
            return Lend(read);
        }
        finally
        {
            lendable.Release();
        }
    }

    public void Dispose()
    {
        disposed = true;
        // The reads that run are let finish; those that come later are refused.
        for (var index = 0; index < AtOnce; index++)
            lendable.Wait();
        while (idle.TryTake(out var connection))
            connection.Dispose();
        lendable.Release(AtOnce);
    }

    T Lend<T>(Func<SqliteConnection, T> read)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var connection = idle.TryTake(out var kept) ? kept : Open();
        try
        {
            using var transaction = connection.BeginTransaction(deferred: true);
            return read(connection);
        }
        finally
        {
            idle.Add(connection);
        }
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ConnectionString
        );
        try
        {
            connection.Open();
            connection.Execute($"PRAGMA mmap_size = {MappedBytes}");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
