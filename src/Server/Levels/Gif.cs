using System.Buffers.Binary;

namespace BrambleGlade.Server;

/// <summary>Checks uploaded pictures, which other players' games will decode.</summary>
static class Gif
{
    const int HeaderLength = 13;

    public static void Require(byte[] bytes, int maxSide, int maxBytes) =>
        Require(bytes, bytes.Length, maxSide, maxBytes);

    /// <param name="start">The picture's first bytes: its header at least, when it has one.</param>
    /// <param name="length">The picture's whole length.</param>
    public static void Require(ReadOnlySpan<byte> start, long length, int maxSide, int maxBytes)
    {
        var gif = start;
        if (
            length <= HeaderLength
            || gif.Length < HeaderLength
            || !(gif.StartsWith("GIF89a"u8) || gif.StartsWith("GIF87a"u8))
        )
            throw Refusal.BadRequest("The picture is not a GIF.");

        var width = BinaryPrimitives.ReadUInt16LittleEndian(gif[6..]);
        var height = BinaryPrimitives.ReadUInt16LittleEndian(gif[8..]);
        if (length > maxBytes || Math.Max(width, height) > maxSide)
            throw Refusal.Saying(RefusalReason.PictureTooLarge, "The picture is too large.");
    }
}
