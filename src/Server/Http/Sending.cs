namespace BrambleGlade.Server;

/// <summary>
/// Places for sending large answers, such as stored files: each piece is read and handed to the system in a place, and
/// the next waits for a place behind every other piece that was asked for, holding no thread. So downloads, however
/// many and however fast their clients read, take no more of the processor than these places, and the pages of
/// everybody else never wait behind them.
/// </summary>
sealed class Sending
{
    /// <summary>The pieces that are sent at once: as many as are read at once, so that a place never waits for a reader.</summary>
    public const int AtOnce = Readers.PiecesAtOnce;

    // A client that does not read keeps its piece from being handed over: it holds its place no longer than this, and
    // then waits for its own client outside it. Handing over a piece takes a small part of it.
    static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(5);

    readonly SemaphoreSlim places = new(AtOnce, AtOnce);

    /// <summary>Sends <paramref name="content"/> whole, a piece at a time.</summary>
    public async Task Copy(Stream content, Stream body, CancellationToken cancellation)
    {
        var piece = new byte[StoredBlob.PieceSize];
        while (true)
        {
            Task handed;
            await places.WaitAsync(cancellation);
            try
            {
                var read = await content.ReadAsync(piece, cancellation);
                if (read == 0)
                    return;
                handed = body.WriteAsync(piece.AsMemory(0, read), cancellation).AsTask();
                try
                {
                    // Its timer goes as soon as the piece has been handed over, as it is at once for a client that reads.
                    await handed.WaitAsync(LongestHold, cancellation);
                }
                catch (TimeoutException) { }
            }
            finally
            {
                places.Release();
            }
            await handed;
        }
    }
}
