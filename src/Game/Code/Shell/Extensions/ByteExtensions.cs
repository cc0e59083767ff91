using System.Text;

namespace BrambleGlade.Shell;

/// <summary>Bytes as text and as pictures.</summary>
public static class ByteExtensions
{
    /// <summary>A list holds hundreds of thumbnails, and a few bytes of GIF can claim any size.</summary>
    const int LargestThumbnailSide = 640;

    public static string ToUTF8(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string ToBase64(this byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>Also takes a JPEG. None when the bytes are no picture.</summary>
    public static Sprite? ToSpriteFromPNG(this byte[]? bytes)
    {
        using var picture = Picture.Decode(bytes);
        return picture?.ToSprite();
    }

    /// <summary>The first frame. None when the bytes are no picture, or one too large for a thumbnail.</summary>
    public static Sprite? ToSpriteFromGIF(this byte[]? bytes)
    {
        using var picture = Picture.Decode(bytes, LargestThumbnailSide);
        return picture?.ToSprite();
    }

    public static Sprite ToSprite(this Picture picture) => Sprite.FromPicture(picture);
}
