using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// A baked bitmap cut into bands of whole rows: those that are clear are left out, and those that cover every pixel
/// are marked opaque, so that drawing them is a plain copy. Blending is what a large piece of scenery costs on the
/// CPU, and a landscape is mostly sky above and solid ground below. The bands show the bitmap's own pixels, which
/// have to outlive them.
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

    readonly (SKImage Image, int Left, int Top)[] bands;

    BakedRows((SKImage, int, int)[] bands) => this.bands = bands;

    /// <summary>None when the bitmap is small, or has no band worth cutting out.</summary>
    public static unsafe BakedRows? Cut(SKImage image)
    {
        if (image.Width < LeastWidth || image.Height < LeastRows || image.PeekPixels() is not { } pixels)
            return null;
        using (pixels)
        {
            var kinds = new Coverage[image.Height];
            for (int row = 0; row < kinds.Length; row++)
                kinds[row] = Classify(new((byte*)pixels.GetPixels() + row * pixels.RowBytes, image.Width * 4));
            var runs = Runs(kinds);
            if (runs.Sum(static run => run.Kind != Coverage.Partly ? run.Count : 0) * image.Width < LeastSpared)
                return null;
            var bands = new List<(SKImage, int, int)>();
            bool isWhole = true;
            foreach (var (top, count, kind) in runs)
            {
                if (kind == Coverage.Clear)
                    continue;
                if (kind == Coverage.Partly)
                {
                    isWhole &= Add(new(0, top, image.Width, top + count), SKAlphaType.Premul);
                    continue;
                }
                // The smoothed ends of a solid band are blended; only what lies between them is copied.
                int edge = MostEdge + 1;
                isWhole &= Add(new(0, top, edge, top + count), SKAlphaType.Premul);
                isWhole &= Add(new(edge, top, image.Width - edge, top + count), SKAlphaType.Opaque);
                isWhole &= Add(new(image.Width - edge, top, image.Width, top + count), SKAlphaType.Premul);
            }
            if (!isWhole)
            {
                foreach (var (made, _, _) in bands)
                    made.Dispose();
                return null;
            }
            return new([.. bands]);

            bool Add(SKRectI area, SKAlphaType alpha)
            {
                var info = new SKImageInfo(area.Width, area.Height, pixels.ColorType, alpha);
                var start = pixels.GetPixels() + area.Top * pixels.RowBytes + area.Left * 4;
                if (SKImage.FromPixels(info, start, pixels.RowBytes) is not { } view)
                    return false;
                bands.Add((view, area.Left, area.Top));
                return true;
            }
        }
    }

    /// <summary>Draws as the whole bitmap would be drawn with its upper left corner at a pixel.</summary>
    public void Draw(SKCanvas canvas, float left, float top, SKSamplingOptions sampling, SKPaint paint)
    {
        foreach (var (image, x, y) in bands)
            canvas.DrawImage(image, left + x, top + y, sampling, paint);
    }

    public void Dispose()
    {
        foreach (var (image, _, _) in bands)
            image.Dispose();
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
