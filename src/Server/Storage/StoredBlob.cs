using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

/// <summary>
/// The bytes of one cell (a clip, a picture, a level's text), read as they are sent: each piece by a reader of its own,
/// which is given back at once. A slow client holds no connection and no more memory than the piece that it is sent.
/// </summary>
/// <remarks>The row is found by its rowid and checked by its key each time, so that a row that goes meanwhile ends the answer.</remarks>
sealed class StoredBlob(Readers readers, StoredBlob.Cell cell, long length) : ReadOnlyStream
{
    /// <summary>The most that one reader reads at a time.</summary>
    public const int PieceSize = 64 * 1024;

    long position;

    /// <summary>Where a stored file is: the row of a table, with the key that the row must still have, and the column.</summary>
    public sealed record Cell(string Table, string KeyColumn, string Key, long Row, string Column);

    public override long Length => length;

    public override int Read(Span<byte> buffer)
    {
        var piece = new byte[Math.Min(buffer.Length, PieceSize)];
        var read = readers.ReadPieceNow(connection => ReadPiece(connection, piece));
        piece.AsSpan(0, read).CopyTo(buffer);
        return read;
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
        await readers.ReadPiece(
            connection => ReadPiece(connection, buffer[..Math.Min(buffer.Length, PieceSize)]),
            cancellation
        );

    int ReadPiece(SqliteConnection connection, Memory<byte> piece)
    {
        var count = (int)Math.Min(piece.Length, length - position);
        if (count <= 0)
            return 0;
        if (
            connection.ExecuteScalar<long?>(
                $"SELECT 1 FROM {cell.Table} WHERE rowid = @Row AND {cell.KeyColumn} = @Key",
                new { cell.Row, cell.Key }
            )
            is null
        )
            throw Gone();
        using var blob = new SqliteBlob(connection, cell.Table, cell.Column, cell.Row, readOnly: true);
        if (blob.Length != length)
            throw Gone();
        blob.Position = position;
        blob.ReadExactly(piece.Span[..count]);
        position += count;
        return count;
    }

    IOException Gone() => new($"{cell.Table} {cell.Key} changed while it was being sent.");
}
