/*
 * Encodes a source stream to Base64 through two fixed buffers, so memory use does not grow with
 * its size. Both read methods refill once the encoded text is used up, then Send hands out what
 * fits.
 */
using System.Buffers.Text;

namespace BrambleGlade.Server;

/// <summary>Another stream's bytes as Base64 text, encoded a piece at a time as they are read.</summary>
sealed class Base64Stream(Stream bytes) : ReadOnlyStream
{
    /// <summary>
    /// Must be a multiple of 3, so that whole pieces encode without padding: 49,152 bytes become
    /// 65,536 characters.
    /// </summary>
    const int PieceSize = 48 * 1024;

    readonly byte[] piece = new byte[PieceSize];
    readonly byte[] text = new byte[PieceSize / 3 * 4];
    /// <summary>
    /// The text from sent up to encoded still waits to be read.
    /// </summary>
    int sent,
        encoded;

    /// <summary>
    /// Rounds up to whole groups of four: 10 bytes give 16 characters.
    /// </summary>
    public override long Length => (bytes.Length + 2) / 3 * 4;

    public override int Read(Span<byte> buffer)
    {
        if (sent == encoded)
        {
            var filled = 0;
            // A read may return less than asked, and a piece left short before the end would be
            // padded as if it were the last.
            while (filled < PieceSize && bytes.Read(piece.AsSpan(filled)) is > 0 and var read)
                filled += read;
            Encode(filled);
        }
        return Send(buffer);
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        if (sent == encoded)
        {
            var filled = 0;
            while (
                filled < PieceSize && await bytes.ReadAsync(piece.AsMemory(filled), cancellation) is > 0 and var read
            )
                filled += read;
            Encode(filled);
        }
        return Send(buffer.Span);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            bytes.Dispose();
        base.Dispose(disposing);
    }

    // A piece that is not whole is the last, and only it may end with padding.
    void Encode(int filled)
    {
        // At the end of the source, filled is 0 and so is encoded, and Send then returns 0, which
        // tells the reader that the stream is over.
        Base64.EncodeToUtf8(piece.AsSpan(0, filled), text, out _, out encoded, isFinalBlock: filled < PieceSize);
        sent = 0;
    }

    int Send(Span<byte> buffer)
    {
        var count = Math.Min(buffer.Length, encoded - sent);
        text.AsSpan(sent, count).CopyTo(buffer);
        sent += count;
        return count;
    }
}
