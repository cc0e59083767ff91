using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// A baked bitmap cut into bands of whole rows: those that are clear are left out, and those that cover every pixel
/// are marked opaque, so that drawing them is a plain copy. Blending is what a large piece of scenery costs on the
/// CPU, and a landscape is mostly sky above and solid ground below. The bands in between, where clouds, hills and
/// trees stand against the sky, are cut again into blocks across, so that only what has an edge in it is blended.
/// The pieces show the bitmap's own pixels, which have to outlive them.
/// </summary>
sealed class BakedRows : IDisposable
{
    /// <summary>A band of fewer rows saves less than the extra call costs.</summary>
    const int LeastRows = 8;

    /// <summary>Each band is a call of its own, which pays only across a wide bitmap, such as a strip of scenery.</summary>
    const int LeastWidth = 256;

    /// <summary>The fewest pixels that the clear and solid bands together must spare from blending.</summary>
    const int LeastSpared = 128 * 128;

    /// <summary>How many columns at either end of a solid row may be smoothed or clear, as a baked edge is.</summary>
    const int MostEdge = 4;

    /// <summary>The size of the blocks that a partly covered band is cut into: each piece is a call of its own.</summary>
    const int BlockRows = 32,
        BlockColumns = 32;

    readonly (SKImage Image, int Left, int Top)[] bands;

    /// <summary>Where each band lies in the bitmap, and whether it is solid: to be copied, or blended.</summary>
    readonly (SKRectI Area, bool IsSolid)[] pieces;

    /// <summary>The bitmap's own pixels, which the bands show.</summary>
    readonly nint pixels;

    readonly int rowBytes;

    BakedRows((SKImage, int, int)[] bands, (SKRectI, bool)[] pieces, nint pixels, int rowBytes) =>
        (this.bands, this.pieces, this.pixels, this.rowBytes) = (bands, pieces, pixels, rowBytes);

    /// <summary>None when the bitmap is small, or has no piece worth cutting out.</summary>
    public static unsafe BakedRows? Cut(SKImage image)
    {
        if (image.Width < LeastWidth || image.Height < LeastRows || image.PeekPixels() is not { } pixels)
            return null;
        using (pixels)
        {
            var pieces = Pieces(pixels);
            long blended = pieces.Sum(static piece =>
                piece.Kind == Coverage.Partly ? (long)piece.Area.Width * piece.Area.Height : 0
            );
            if ((long)image.Width * image.Height - blended < LeastSpared)
                return null;
            var bands = new List<(SKImage, int, int)>(pieces.Count);
            foreach (var (area, kind) in pieces)
            {
                var alpha = kind == Coverage.Full ? SKAlphaType.Opaque : SKAlphaType.Premul;
                var info = new SKImageInfo(area.Width, area.Height, pixels.ColorType, alpha);
                var start = pixels.GetPixels() + area.Top * pixels.RowBytes + area.Left * 4;
                if (SKImage.FromPixels(info, start, pixels.RowBytes) is not { } view)
                {
                    foreach (var (made, _, _) in bands)
                        made.Dispose();
                    return null;
                }
                bands.Add((view, area.Left, area.Top));
            }
            return new(
                [.. bands],
                [.. pieces.Select(static piece => (piece.Area, piece.Kind == Coverage.Full))],
                pixels.GetPixels(),
                pixels.RowBytes
            );
        }
    }

    /// <summary>The parts of the bitmap that are to be drawn, each to be blended or, where it is solid, copied.</summary>
    static unsafe List<(SKRectI Area, Coverage Kind)> Pieces(SKPixmap pixels)
    {
        var kinds = new Coverage[pixels.Height];
        for (int row = 0; row < kinds.Length; row++)
            kinds[row] = Classify(new((byte*)pixels.GetPixels() + row * pixels.RowBytes, pixels.Width * 4));
        var pieces = new List<(SKRectI, Coverage)>();
        foreach (var (top, count, kind) in Runs(kinds))
        {
            if (kind == Coverage.Partly)
            {
                for (int slab = top; slab < top + count; slab += BlockRows)
                {
                    int bottom = Math.Min(slab + BlockRows, top + count);
                    foreach (var (left, right, across) in Blocks(pixels, slab, bottom))
                        if (across != Coverage.Clear)
                            pieces.Add((new(left, slab, right, bottom), across));
                }
            }
            else if (kind == Coverage.Full)
            {
                // The smoothed ends of a solid band are blended; only what lies between them is copied.
                int edge = MostEdge + 1;
                pieces.Add((new(0, top, edge, top + count), Coverage.Partly));
                pieces.Add((new(edge, top, pixels.Width - edge, top + count), Coverage.Full));
                pieces.Add((new(pixels.Width - edge, top, pixels.Width, top + count), Coverage.Partly));
            }
        }
        return pieces;
    }

    /// <summary>Draws as the whole bitmap would be drawn with its upper left corner at a pixel.</summary>
    public void Draw(SKCanvas canvas, float left, float top, SKSamplingOptions sampling, SKPaint paint)
    {
        foreach (var (image, x, y) in bands)
            canvas.DrawImage(image, left + x, top + y, sampling, paint);
    }

    /// <summary>
    /// Copies the solid bands and blends the others straight into the target's pixels, as <see cref="Draw(SKCanvas,
    /// float, float, SKSamplingOptions, SKPaint)"/> does at full strength, inside a clip of whole pixels. Each band drawn
    /// through the canvas costs a call of its own, and a landscape is hundreds of them.
    /// </summary>
    public unsafe void Draw(in TargetPixels target, int left, int top, SKRectI clip)
    {
        int clipLeft = Math.Max(clip.Left, 0),
            clipTop = Math.Max(clip.Top, 0),
            clipRight = Math.Min(clip.Right, target.Width),
            clipBottom = Math.Min(clip.Bottom, target.Height);
        foreach (var (area, isSolid) in pieces)
        {
            int from = Math.Max(left + area.Left, clipLeft),
                to = Math.Min(left + area.Right, clipRight);
            int firstRow = Math.Max(top + area.Top, clipTop),
                endRow = Math.Min(top + area.Bottom, clipBottom);
            if (from >= to)
                continue;
            for (int row = firstRow; row < endRow; row++)
            {
                var source = (uint*)(pixels + (nint)(row - top) * rowBytes) + (from - left);
                var destination = (uint*)(target.Address + (nint)row * target.RowBytes) + from;
                if (isSolid)
                    new ReadOnlySpan<uint>(source, to - from).CopyTo(new Span<uint>(destination, to - from));
                else
                    CoveredRows.Blend(source, destination, to - from);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (image, _, _) in bands)
            image.Dispose();
    }

    /// <summary>Runs of blocks alike across a slab of rows, from left to right.</summary>
    static List<(int Left, int Right, Coverage Kind)> Blocks(SKPixmap pixels, int top, int bottom)
    {
        var runs = new List<(int Left, int Right, Coverage Kind)>();
        for (int left = 0; left < pixels.Width; left += BlockColumns)
        {
            int right = Math.Min(left + BlockColumns, pixels.Width);
            var kind = Classify(pixels, left, right, top, bottom);
            if (runs.Count > 0 && runs[^1].Kind == kind)
                runs[^1] = runs[^1] with { Right = right };
            else
                runs.Add((left, right, kind));
        }
        return runs;
    }

    static unsafe Coverage Classify(SKPixmap pixels, int left, int right, int top, int bottom)
    {
        bool isClear = true,
            isSolid = true;
        for (int row = top; row < bottom; row++)
        {
            var alphas = new ReadOnlySpan<byte>((byte*)pixels.GetPixels() + row * pixels.RowBytes, pixels.Width * 4);
            for (int x = left; x < right; x++)
            {
                byte alpha = alphas[4 * x + 3];
                isClear &= alpha == 0;
                isSolid &= alpha == byte.MaxValue;
                if (!isClear && !isSolid)
                    return Coverage.Partly;
            }
        }
        return isClear ? Coverage.Clear : Coverage.Full;
    }

    /// <summary>Bands of rows alike, where a short band joins the partly covered ones around it.</summary>
    static List<(int Top, int Count, Coverage Kind)> Runs(Coverage[] kinds)
    {
        var runs = new List<(int Top, int Count, Coverage Kind)>();
        for (int top = 0; top < kinds.Length; )
        {
            int end = top + 1;
            while (end < kinds.Length && kinds[end] == kinds[top])
                end++;
            var kind = end - top < LeastRows ? Coverage.Partly : kinds[top];
            if (runs.Count > 0 && runs[^1].Kind == kind)
                runs[^1] = runs[^1] with { Count = runs[^1].Count + end - top };
            else
                runs.Add((top, end - top, kind));
            top = end;
        }
        return runs;
    }

    /// <param name="row">Four bytes to a pixel, alpha last.</param>
    /// <returns>Full for a row that is solid but for at most <see cref="MostEdge"/> pixels at either end.</returns>
    static Coverage Classify(ReadOnlySpan<byte> row)
    {
        int width = row.Length / 4;
        if (width <= 2 * (MostEdge + 1))
            return Coverage.Partly;
        bool isClear = true,
            isSolid = true;
        for (int x = 0; x < width; x++)
        {
            byte alpha = row[4 * x + 3];
            isClear &= alpha == 0;
            isSolid &= alpha == byte.MaxValue || x < MostEdge || x >= width - MostEdge;
            if (!isClear && !isSolid)
                return Coverage.Partly;
        }
        return isClear ? Coverage.Clear : Coverage.Full;
    }

    enum Coverage : byte
    {
        Clear,
        Partly,
        Full,
    }
}
