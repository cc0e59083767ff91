using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Lays a baked bitmap over the target's pixels at a whole pixel, as the canvas would, with the same arithmetic to the
/// last bit. Each call into the canvas costs over a microsecond before a pixel is touched, more than a small sprite's
/// pixels themselves: a room of a few hundred turning rays or eyes spent most of its frame there. Here a clear stretch
/// is passed over and a solid one copied.
/// </summary>
static class BakedCopy
{
    const uint RedBlue = 0x00FF00FF;

    /// <summary>Whether the CPU has what the copy needs; without it the canvas does the work.</summary>
    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>The rows of a baked bitmap, which live as long as it does.</summary>
    public readonly record struct Source(nint Pixels, int RowBytes, int Width, int Height);

    /// <param name="target">Premultiplied, in the platform's order, as the baked bitmaps are.</param>
    /// <param name="clip">Where the target may be drawn on.</param>
    public static unsafe void Draw(Source source, nint target, int targetRowBytes, SKRectI clip, int left, int top)
    {
        int from = Math.Max(left, clip.Left),
            to = Math.Min(left + source.Width, clip.Right);
        int firstRow = Math.Max(top, clip.Top),
            endRow = Math.Min(top + source.Height, clip.Bottom);
        if (from >= to || firstRow >= endRow)
            return;
        byte* sourceRows = (byte*)source.Pixels;
        int sourceRowBytes = source.RowBytes;
        for (int row = firstRow; row < endRow; row++)
        {
            var src = (uint*)(sourceRows + (row - top) * sourceRowBytes) + (from - left);
            var dst = (uint*)((byte*)target + row * targetRowBytes) + from;
            Row(src, dst, to - from);
        }
    }

    /// <summary>Source over: each channel of the target is scaled by what the source leaves uncovered, out of 256.</summary>
    static unsafe void Row(uint* src, uint* dst, int count)
    {
        var redBlue = Vector256.Create(RedBlue);
        var whole = Vector256.Create(256u);
        int i = 0;
        for (; i + 8 <= count; i += 8)
        {
            var over = Avx.LoadVector256(src + i);
            var alpha = Avx2.ShiftRightLogical(over, 24);
            if (Avx.TestZ(alpha, alpha))
                continue;
            if (Avx2.CompareEqual(alpha, Vector256.Create(255u)).AsByte().ExtractMostSignificantBits() == uint.MaxValue)
            {
                Avx.Store(dst + i, over);
                continue;
            }
            var under = Avx.LoadVector256(dst + i);
            var scale = Avx2.Subtract(whole, alpha);
            var rb = Avx2.ShiftRightLogical(Avx2.MultiplyLow(Avx2.And(under, redBlue), scale), 8) & redBlue;
            var ga = Avx2.MultiplyLow(Avx2.ShiftRightLogical(under, 8) & redBlue, scale) & ~redBlue;
            Avx.Store(dst + i, Avx2.AddSaturate(over.AsByte(), (rb | ga).AsByte()).AsUInt32());
        }
        for (; i < count; i++)
        {
            uint over = src[i];
            if (over >> 24 == 0)
                continue;
            dst[i] = over >= 0xFF000000 ? over : over + ScaledBy(dst[i], 256 - (over >> 24));
        }
    }

    static uint ScaledBy(uint color, uint scale) =>
        ((color & RedBlue) * scale >> 8 & RedBlue) | ((color >> 8 & RedBlue) * scale & ~RedBlue);
}
