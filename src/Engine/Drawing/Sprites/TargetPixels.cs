using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>The pixels that a target's canvas draws on, where the painter may write them itself; none on the graphics card.</summary>
readonly record struct TargetPixels(nint Address, int RowBytes, int Width, int Height)
{
    public bool Exist => Address != 0;

    /// <summary>None unless they are kept as baked bitmaps are, premultiplied or opaque, in the plain colour space.</summary>
    public static TargetPixels Of(SKPixmap? pixmap)
    {
        if (
            pixmap is null
            || pixmap.ColorType != SKImageInfo.PlatformColorType
            || pixmap.AlphaType is not (SKAlphaType.Premul or SKAlphaType.Opaque)
            || pixmap.ColorSpace is { IsSrgb: false }
        )
            return default;
        return new(pixmap.GetPixels(), pixmap.RowBytes, pixmap.Width, pixmap.Height);
    }
}
