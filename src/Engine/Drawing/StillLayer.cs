using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Keeps runs of still renderers, each as one bitmap of the target's size: the run at the back of the world with the
/// camera's background, and the longest runs between renderers that move, such as a crowd of boxes in front of the
/// rock, on clear bitmaps. On the CPU, copying a bitmap is far cheaper than drawing a room's tiles, or its crowd, anew
/// in every frame. A run is drawn again only when one of its renderers changes, or the view or the size of the screen
/// does.
/// </summary>
sealed class StillLayer
{
    /// <summary>Each kept run costs a copy of what it covers in every frame, and the memory of the whole target.</summary>
    const int MostRuns = 4;

    /// <summary>
    /// A shorter run between moving renderers is drawn directly: blending a bitmap of the whole target costs about as
    /// much as drawing two hundred sprites of a cell each, as measured in a full room of mixed entities.
    /// </summary>
    const int FewestKept = 200;

    readonly Kept[] kept = [new(), new(), new(), new()];
    readonly List<Run> found = [];
    readonly List<Run> chosen = [];

    /// <summary>
    /// Chooses the runs to keep in this frame and brings their bitmaps up to date. The runs come in the drawing order;
    /// what they leave out is to be drawn directly.
    /// </summary>
    public IReadOnlyList<Run> Prepare(
        Painter painter,
        Camera camera,
        DrawTarget target,
        Rect view,
        List<Renderer> sorted
    )
    {
        Find(camera, sorted);
        Choose();
        for (int slot = 0; slot < MostRuns; slot++)
        {
            if (slot >= chosen.Count)
            {
                kept[slot].Forget();
                continue;
            }
            var run = chosen[slot];
            var background = run.Start == 0 ? camera.Background : Color.Clear;
            var key = new Key(target.Width, target.Height, view, background, run.Count, run.Identity);
            if (!kept[slot].Update(painter, target, key, run, sorted))
                chosen[slot] = run with { Count = 0 };
        }
        chosen.RemoveAll(run => run.Count == 0);
        return chosen;
    }

    /// <summary>Copies a run prepared for this frame, one of those that <see cref="Prepare"/> answered.</summary>
    public void Draw(DrawTarget target, Run run)
    {
        target.Canvas.ResetMatrix();
        kept[run.Slot].Draw(target.Canvas, isBackground: run.Start == 0);
    }

    public void Forget()
    {
        foreach (var each in kept)
            each.Forget();
    }

    static bool IsPlain(Renderer renderer, Camera camera) =>
        renderer is StillRenderer
        && camera.CullingMask.Has(renderer.Object.Layer)
        && renderer.Mask is not { IsLive: true };

    /// <summary>Every run of plain still renderers, with whether one of them has changed since it was kept.</summary>
    void Find(Camera camera, List<Renderer> sorted)
    {
        found.Clear();
        for (int i = 0; i < sorted.Count; )
        {
            if (!IsPlain(sorted[i], camera))
            {
                i++;
                continue;
            }
            int start = i;
            bool changed = false;
            var identity = new HashCode();
            for (; i < sorted.Count && IsPlain(sorted[i], camera); i++)
            {
                changed |= ((StillRenderer)sorted[i]).IsStale();
                identity.Add(sorted[i].Serial);
            }
            found.Add(new(start, i - start, changed, identity.ToHashCode(), Slot: 0));
        }
    }

    /// <summary>The run at the back, which holds the background, and the longest of the others.</summary>
    void Choose()
    {
        chosen.Clear();
        foreach (var run in found)
            if (run.Start == 0 || run.Count >= FewestKept)
                chosen.Add(run);
        while (chosen.Count > MostRuns)
        {
            int shortest = chosen.Count - 1;
            for (int i = chosen.Count - 1; i >= 0; i--)
                if (chosen[i].Start != 0 && chosen[i].Count < chosen[shortest].Count)
                    shortest = i;
            chosen.RemoveAt(shortest);
        }
        for (int i = 0; i < chosen.Count; i++)
            chosen[i] = chosen[i] with { Slot = i };
    }

    /// <param name="Changed">Whether one of its renderers would draw otherwise than it did when it was kept.</param>
    /// <param name="Identity">Which renderers it holds.</param>
    /// <param name="Slot">The bitmap that keeps it.</param>
    public readonly record struct Run(int Start, int Count, bool Changed, int Identity, int Slot);

    readonly record struct Key(int Width, int Height, Rect View, Color Background, int Count, int Renderers);

    /// <summary>One bitmap, and what it shows.</summary>
    sealed class Kept
    {
        SKSurface? surface;
        readonly SKPixmap pixels = new();

        /// <summary>
        /// The surface's pixels, shared. Drawing the surface itself would copy them into a new picture in every frame;
        /// this one is let go before the surface is drawn on again, so that neither copies them.
        /// </summary>
        SKImage? picture;

        /// <summary>The size of the surface, and whether it is the graphics card's.</summary>
        (int Width, int Height, bool OnGpu) madeFor;

        /// <summary>What the bitmap shows, and what the frame before this one asked of it.</summary>
        Key shown,
            seen;

        /// <summary>The pixels that a clear bitmap covers; blending the rest would change nothing.</summary>
        SKRectI covered;

        /// <returns>Whether the bitmap shows the run; if not, it is to be drawn directly in this frame.</returns>
        public bool Update(Painter painter, DrawTarget target, Key key, Run run, List<Renderer> sorted)
        {
            // While the view or the size changes, a kept bitmap would last a frame: draw directly.
            bool isSettled = key == seen;
            seen = key;
            if (!isSettled)
            {
                // What is drawn directly is not in the bitmap: it has to be drawn anew before it is shown again.
                shown = default;
                return false;
            }
            if (run.Changed || key != shown || picture is null)
                Redraw(painter, target, key, run, sorted);
            return picture is not null;
        }

        public void Draw(SKCanvas canvas, bool isBackground)
        {
            if (isBackground)
            {
                canvas.DrawImage(picture!, 0, 0, default, Painter.Copying);
                return;
            }
            if (covered.IsEmpty)
                return;
            canvas.Save();
            canvas.ClipRect(covered);
            canvas.DrawImage(picture!, 0, 0, default, null);
            canvas.Restore();
        }

        public void Forget()
        {
            picture?.Dispose();
            surface?.Dispose();
            (picture, surface, shown, seen) = (null, null, default, default);
        }

        void Redraw(Painter painter, DrawTarget target, Key key, Run run, List<Renderer> sorted)
        {
            picture?.Dispose();
            picture = null;
            var gpu = target.Canvas.Context;
            if (surface is null || (key.Width, key.Height, gpu is not null) != madeFor)
            {
                surface?.Dispose();
                var info = new SKImageInfo(
                    target.Width,
                    target.Height,
                    SKImageInfo.PlatformColorType,
                    SKAlphaType.Premul
                );
                surface = gpu is not null ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
                if (surface is null)
                    return;
                madeFor = (key.Width, key.Height, gpu is not null);
            }

            var canvas = surface.Canvas;
            canvas.ResetMatrix();
            canvas.Clear(key.Background.ToSkia());
            // Asked after the clearing, by which the surface no longer shares its pixels with the last picture.
            painter.Retarget(canvas, gpu is null && surface.PeekPixels(pixels) ? pixels : null);
            for (int i = run.Start; i < run.Start + run.Count; i++)
            {
                var still = (StillRenderer)sorted[i];
                still.DrawWith(painter);
                still.TakeNoteOfDrawing();
            }
            painter.Retarget(target.Canvas, target.Pixels);
            picture = surface.Snapshot();
            shown = key;
            covered = key.Background.A > 0 ? new(0, 0, key.Width, key.Height) : Covered(surface);
        }

        /// <summary>The smallest rectangle outside which a bitmap is clear; the whole of it on the graphics card.</summary>
        static SKRectI Covered(SKSurface surface)
        {
            if (surface.PeekPixels() is not { } pixels)
                return new(0, 0, int.MaxValue, int.MaxValue);
            using (pixels)
            {
                var span = pixels.GetPixelSpan<uint>();
                int stride = pixels.RowBytes / 4;
                int left = pixels.Width,
                    top = -1,
                    right = 0,
                    bottom = 0;
                for (int y = 0; y < pixels.Height; y++)
                {
                    var row = span.Slice(y * stride, pixels.Width);
                    int first = row.IndexOfAnyExcept(0u);
                    if (first < 0)
                        continue;
                    (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                    if (top < 0)
                        top = y;
                    bottom = y + 1;
                }
                return top < 0 ? SKRectI.Empty : new(left, top, right, bottom);
            }
        }
    }
}
