using System.IO.Compression;

namespace BrambleGlade.Recording;

/// <summary>
/// One frame of a clip, compressed. The game's art is flat, so a frame of 400 × 400 takes some tens of kilobytes where
/// its pixels take 640; nothing is lost, and the encoder sees the frame as it was drawn.
/// </summary>
sealed class PackedFrame
{
    /// <summary>The fastest setting: a frame is packed in a few milliseconds on a worker, and unpacked in less.</summary>
    const int Quality = 1;

    const int Window = 22;

    /// <summary>Room to grow, so that a slot of the ring is seldom made again as the picture changes.</summary>
    const float Headroom = 1.25f;

    byte[] data = [];
    int length;

    public int Length => length;

    /// <param name="scratch">At least <see cref="ScratchFor"/> bytes.</param>
    public void Pack(ReadOnlySpan<byte> rgba, byte[] scratch)
    {
        if (!BrotliEncoder.TryCompress(rgba, scratch, out length, Quality, Window))
            throw new InvalidOperationException("A frame did not fit its scratch buffer.");
        if (data.Length < length)
            data = new byte[(int)(length * Headroom)];
        scratch.AsSpan(0, length).CopyTo(data);
    }

    public void CopyFrom(PackedFrame other)
    {
        if (data.Length < other.length)
            data = new byte[other.data.Length];
        other.data.AsSpan(0, other.length).CopyTo(data);
        length = other.length;
    }

    public void Unpack(Span<byte> rgba)
    {
        if (!BrotliDecoder.TryDecompress(data.AsSpan(0, length), rgba, out int written) || written != rgba.Length)
            throw new InvalidOperationException("A frame of the clip is damaged.");
    }

    public static int ScratchFor(int bytes) => BrotliEncoder.GetMaxCompressedLength(bytes);
}
