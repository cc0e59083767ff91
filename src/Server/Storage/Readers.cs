using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

/// <summary>
/// A few read-only connections, beside the one that writes, for reading stored files (levels, pictures, clips) without
/// taking a turn. A reader is lent for one short read, so that however many clients wait for the bytes, the server holds
/// only these connections, and no long read keeps the write-ahead log from being checkpointed. The pieces of large files
/// and the small reads of pages (the pictures in a list) have connections of their own, so that however many pieces are
/// asked for, a page waits behind none of them.
/// </summary>
sealed class Readers(string file) : IDisposable
{
    /// <summary>The reads of pieces of stored files that run at once.</summary>
    public const int PiecesAtOnce = 2;

    /// <summary>The small reads that run at once.</summary>
    public const int SmallAtOnce = 2;

    /// <summary>The connections, and so the reads that run at once.</summary>
    public const int AtOnce = PiecesAtOnce + SmallAtOnce;

    // A stored file is read a piece at a time, each by a handle of its own, which finds its place by following the
    // file's chain of pages. Mapped into memory, that costs microseconds rather than a read of the disk for each page.
    const long MappedBytes = 0x7fff0000;

    readonly SemaphoreSlim pieces = new(PiecesAtOnce, PiecesAtOnce);
    readonly SemaphoreSlim small = new(SmallAtOnce, SmallAtOnce);
    readonly ConcurrentBag<SqliteConnection> idle = [];
    volatile bool disposed;

    /// <summary>
    /// Runs a small read, such as the pictures of a page, on a connection of its own, in a transaction that sees one
    /// state of the database.
    /// </summary>
    public Task<T> Read<T>(Func<SqliteConnection, T> read, CancellationToken cancellation = default) =>
        Lent(small, read, cancellation);

    /// <summary>As <see cref="Read{T}"/>, for one piece of a large stored file.</summary>
    public Task<T> ReadPiece<T>(Func<SqliteConnection, T> read, CancellationToken cancellation = default) =>
        Lent(pieces, read, cancellation);

    /// <inheritdoc cref="ReadPiece{T}(Func{SqliteConnection, T}, CancellationToken)"/>
    public T ReadPieceNow<T>(Func<SqliteConnection, T> read)
    {
        pieces.Wait();
        try
        {
            return Lend(read);
        }
        finally
        {
            pieces.Release();
        }
    }

    async Task<T> Lent<T>(SemaphoreSlim lane, Func<SqliteConnection, T> read, CancellationToken cancellation)
    {
        await lane.WaitAsync(cancellation);
        try
        {
            return Lend(read);
        }
        finally
        {
            lane.Release();
        }
    }

    public void Dispose()
    {
        disposed = true;
        // The reads that run are let finish; those that come later are refused.
        foreach (var (lane, count) in new[] { (pieces, PiecesAtOnce), (small, SmallAtOnce) })
            for (var index = 0; index < count; index++)
                lane.Wait();
        while (idle.TryTake(out var connection))
            connection.Dispose();
        pieces.Release(PiecesAtOnce);
        small.Release(SmallAtOnce);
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
