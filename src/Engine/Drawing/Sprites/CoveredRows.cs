using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// A small baked bitmap with the span of each row that it covers, blended straight into the target's pixels. A crowd
/// of spinning blades is hundreds of such bitmaps a frame, and there Skia's own work for each call and each row costs
/// several times the blending itself; so does blending the clear corners that a round picture leaves. The result is
/// Skia's to the bit: the same sum, done on the same whole numbers. The pixels are the bitmap's, which has to outlive
/// this.
/// </summary>
sealed class CoveredRows
{
    /// <summary>Spans are widened to a multiple of this many pixels, so that they are seldom blended one pixel at a time.</summary>
    const int Step = 8;

    readonly nint pixels;
    readonly int rowBytes;

    /// <summary>Of each row, the first covered pixel and the one after the last; both 0 for a clear row.</summary>
    readonly (short Start, short End)[] spans;

    CoveredRows(nint pixels, int rowBytes, (short, short)[] spans) =>
        (this.pixels, this.rowBytes, this.spans) = (pixels, rowBytes, spans);

    /// <summary>None when the bitmap's pixels cannot be read, or are not in the order that targets keep theirs.</summary>
    /// <param name="pixmap">Any, to be reused: each pose of a spinning crowd is baked once, in the midst of play.</param>
    public static unsafe CoveredRows? Of(SKImage image, SKPixmap pixmap)
    {
        if (
            image.ColorType != SKImageInfo.PlatformColorType
            || image.Width > short.MaxValue
            || !image.PeekPixels(pixmap)
            || pixmap.AlphaType != SKAlphaType.Premul
        )
            return null;
        int width = pixmap.Width;
        var spans = new (short, short)[pixmap.Height];
        for (int row = 0; row < spans.Length; row++)
        {
            var line = new ReadOnlySpan<uint>((byte*)pixmap.GetPixels() + row * pixmap.RowBytes, width);
            // Blending a pixel of all zeros changes nothing, and premultiplied, every clear pixel is one.
            int start = line.IndexOfAnyExcept(0u);
            if (start < 0)
                continue;
            int end = line.LastIndexOfAnyExcept(0u) + 1;
            // The pixels that widen it are clear ones beside it, where the row has them.
            int length = Math.Min(width, (end - start + Step - 1) / Step * Step);
            end = Math.Min(width, start + length);
            spans[row] = ((short)(end - length), (short)end);
        }
        return new(pixmap.GetPixels(), pixmap.RowBytes, spans);
    }

    /// <summary>Blends the bitmap over the target with its upper left corner on a pixel, inside a clip of whole pixels.</summary>
    public unsafe void Draw(in TargetPixels target, int left, int top, SKRectI clip)
    {
        int clipLeft = Math.Max(clip.Left, 0),
            clipRight = Math.Min(clip.Right, target.Width);
        int firstRow = Math.Max(Math.Max(clip.Top, 0) - top, 0),
            endRow = Math.Min(Math.Min(clip.Bottom, target.Height) - top, spans.Length);
        for (int row = firstRow; row < endRow; row++)
        {
            var (start, end) = spans[row];
            int from = Math.Max(left + start, clipLeft),
                to = Math.Min(left + end, clipRight);
            if (from < to)
                Blend(
                    (uint*)(pixels + row * rowBytes) + (from - left),
                    (uint*)(target.Address + (nint)(top + row) * target.RowBytes) + from,
                    to - from
                );
        }
    }

    /// <summary>Premultiplied source over destination, as Skia's row blitter does it, many pixels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static unsafe void Blend(uint* source, uint* destination, int count)
    {
        uint* end = source + count;
        if (Vector512.IsHardwareAccelerated)
            for (; source + Vector512<uint>.Count <= end; source += Vector512<uint>.Count)
            {
                Over(Vector512.Load(source), Vector512.Load(destination)).Store(destination);
                destination += Vector512<uint>.Count;
            }
        if (Vector256.IsHardwareAccelerated)
            for (; source + Vector256<uint>.Count <= end; source += Vector256<uint>.Count)
            {
                Over(Vector256.Load(source), Vector256.Load(destination)).Store(destination);
                destination += Vector256<uint>.Count;
            }
        if (Vector128.IsHardwareAccelerated)
            for (; source + Vector128<uint>.Count <= end; source += Vector128<uint>.Count)
            {
                Over(Vector128.Load(source), Vector128.Load(destination)).Store(destination);
                destination += Vector128<uint>.Count;
            }
        for (; source < end; source++, destination++)
            *destination = Over(*source, *destination);
    }

    /// <summary>Each channel of the destination is scaled by 256 less the source's alpha, in 256ths, and the source added.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector512<uint> Over(Vector512<uint> source, Vector512<uint> destination)
    {
        var redBlue = Vector512.Create(0x00FF00FFu);
        var scale = Vector512.Create(256u) - (source >>> 24);
        var scales = (scale | (scale << 16)).AsUInt16();
        var rb = (((destination & redBlue).AsUInt16() * scales) >>> 8).AsUInt32();
        var ag = ((destination.AsUInt16() >>> 8) * scales).AsUInt32() & ~redBlue;
        return (source.AsByte() + (rb | ag).AsByte()).AsUInt32();
    }

    /// <inheritdoc cref="Over(Vector512{uint}, Vector512{uint})"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Over(Vector256<uint> source, Vector256<uint> destination)
    {
        var redBlue = Vector256.Create(0x00FF00FFu);
        var scale = Vector256.Create(256u) - (source >>> 24);
        var scales = (scale | (scale << 16)).AsUInt16();
        var rb = (((destination & redBlue).AsUInt16() * scales) >>> 8).AsUInt32();
        var ag = ((destination.AsUInt16() >>> 8) * scales).AsUInt32() & ~redBlue;
        return (source.AsByte() + (rb | ag).AsByte()).AsUInt32();
    }

    /// <inheritdoc cref="Over(Vector512{uint}, Vector512{uint})"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<uint> Over(Vector128<uint> source, Vector128<uint> destination)
    {
        var redBlue = Vector128.Create(0x00FF00FFu);
        var scale = Vector128.Create(256u) - (source >>> 24);
        var scales = (scale | (scale << 16)).AsUInt16();
        var rb = (((destination & redBlue).AsUInt16() * scales) >>> 8).AsUInt32();
        var ag = ((destination.AsUInt16() >>> 8) * scales).AsUInt32() & ~redBlue;
        return (source.AsByte() + (rb | ag).AsByte()).AsUInt32();
    }

    /// <inheritdoc cref="Over(Vector512{uint}, Vector512{uint})"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Over(uint source, uint destination)
    {
        uint scale = 256 - (source >> 24);
        uint rb = ((destination & 0x00FF00FF) * scale >> 8) & 0x00FF00FF;
        uint ag = ((destination >> 8) & 0x00FF00FF) * scale & 0xFF00FF00;
        return source + (rb | ag);
    }
}
