using System.Text;

namespace BrambleGlade.Server;

/// <summary>Pieces that are sent one after another as one body: texts, and streams that are read as they go out.</summary>
sealed class JoinedStream : ReadOnlyStream
{
    readonly Stream[] parts;
    int current;

    /// <param name="parts">Each a text, sent as UTF-8, or a stream of known length, which is disposed with this one.</param>
    public JoinedStream(params object[] parts)
    {
        this.parts =
        [
            .. parts.Select(part => part as Stream ?? new MemoryStream(Encoding.UTF8.GetBytes((string)part))),
        ];
        Length = this.parts.Sum(part => part.Length);
    }

    public override long Length { get; }

    public override int Read(Span<byte> buffer)
    {
        for (; current < parts.Length && buffer.Length > 0; current++)
            if (parts[current].Read(buffer) is > 0 and var read)
                return read;
        return 0;
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        for (; current < parts.Length && buffer.Length > 0; current++)
            if (await parts[current].ReadAsync(buffer, cancellation) is > 0 and var read)
                return read;
        return 0;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            foreach (var part in parts)
                part.Dispose();
        base.Dispose(disposing);
    }
}
