using System.Runtime.InteropServices;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>A bitmap: something decoded, or something that a camera drew.</summary>
public sealed class Picture : IDisposable
{
    const int LargestDecodedSide = 2048;

    readonly SKBitmap bitmap;
    SKCanvas? canvas;
    SKPixmap? pixels;

    public Picture(int width, int height)
        : this(new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)) =>
        bitmap.Erase(SKColors.Transparent);

    Picture(SKBitmap bitmap) => this.bitmap = bitmap;

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>For drawing into the picture.</summary>
    public DrawTarget Target => new(canvas ??= new(bitmap), Width, Height, pixels ??= bitmap.PeekPixels());

    /// <summary>Row 0 is the top one.</summary>
    public Color this[int x, int row]
    {
        get => Color.FromSkia(bitmap.GetPixel(x, row));
        set => bitmap.SetPixel(x, row, value.ToSkia());
    }

    /// <summary>The first frame of a PNG, JPEG or GIF. None when the bytes are no picture, or one that is too large.</summary>
    public static Picture? Decode(byte[]? bytes, int largestSide = LargestDecodedSide)
    {
        if (bytes is null or [])
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0, Height: > 0 } info || Math.Max(info.Width, info.Height) > largestSide)
            return null;
        var picture = new Picture(info.Width, info.Height);
        if (codec.GetPixels(picture.bitmap.Info, picture.bitmap.GetPixels()) == SKCodecResult.Success)
            return picture;
        picture.Dispose();
        return null;
    }

    /// <summary>Copies the pixels as red, green, blue and alpha bytes, the top row first.</summary>
    public unsafe void ReadPixels(Span<byte> rgba)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        fixed (byte* start = &MemoryMarshal.GetReference(rgba[..info.BytesSize]))
            pixels.ReadPixels(info, (nint)start, info.RowBytes);
    }

    /// <inheritdoc cref="ReadPixels(Span{byte})"/>
    public byte[] ReadPixels()
    {
        var rgba = new byte[Width * Height * 4];
        ReadPixels(rgba);
        return rgba;
    }

    public byte[] EncodeToPng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
        bitmap.Dispose();
    }

    internal SKImage Snapshot() => SKImage.FromBitmap(bitmap);
}
