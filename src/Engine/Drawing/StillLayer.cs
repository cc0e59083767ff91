using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// The camera's background with the still renderers at the back of the world, kept as one bitmap of the target's size.
/// On the CPU, copying it is far cheaper than drawing a room's tiles anew in every frame.
/// </summary>
sealed class StillLayer
{
    SKSurface? surface;
    SKCanvas? canvas;

    /// <summary>
    /// The surface's pixels, shared. Drawing the surface itself would copy them into a new picture in every frame; this
    /// one is let go before the surface is drawn on again, so that neither copies them.
    /// </summary>
    SKImage? picture;

    /// <summary>The size of the surface, and whether it is the graphics card's.</summary>
    (int Width, int Height, bool OnGpu) madeFor;

    /// <summary>What the bitmap shows, and what the frame before this one showed.</summary>
    Key kept,
        seen;

    /// <returns>How many of the sorted renderers it drew; none when the frame is to be drawn without it.</returns>
    public int Draw(Painter painter, Camera camera, DrawTarget target, Rect view, List<Renderer> sorted)
    {
        int count = 0;
        bool changed = false;
        var identity = new HashCode();
        while (count < sorted.Count && sorted[count] is StillRenderer still && IsPlain(still, camera))
        {
            changed |= still.IsStale();
            identity.Add(still.Serial);
            count++;
        }
        var key = new Key(target.Width, target.Height, view, camera.Background, count, identity.ToHashCode());
        // While the view or the size changes, a kept layer would last a frame: draw directly.
        bool isSettled = key == seen;
        seen = key;
        if (count == 0)
            Forget();
        if (count == 0 || !isSettled)
        {
            // What is drawn directly is not in the bitmap: it has to be drawn anew before it is shown again.
            kept = default;
            return 0;
        }
        if (changed || key != kept || picture is null)
            Redraw(painter, camera, target, key, sorted);
        if (picture is null)
            return 0;
        target.Canvas.ResetMatrix();
        target.Canvas.DrawImage(picture, 0, 0, default, Painter.Copying);
        return count;
    }

    public void Forget()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface, canvas, kept) = (null, null, null, default);
    }

    static bool IsPlain(Renderer renderer, Camera camera) =>
        camera.CullingMask.Has(renderer.Object.Layer) && renderer.Mask is not { IsLive: true };

    void Redraw(Painter painter, Camera camera, DrawTarget target, Key key, List<Renderer> sorted)
    {
        picture?.Dispose();
        picture = null;
        var gpu = target.Canvas.Context;
        if (surface is null || (key.Width, key.Height, gpu is not null) != madeFor)
        {
            Forget();
            var info = new SKImageInfo(target.Width, target.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            surface = gpu is not null ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
            if (surface is null)
                return;
            (canvas, madeFor) = (surface.Canvas, (key.Width, key.Height, gpu is not null));
        }

        canvas!.Clear(camera.Background.ToSkia());
        painter.Retarget(canvas);
        for (int i = 0; i < key.Count; i++)
        {
            var still = (StillRenderer)sorted[i];
            still.DrawWith(painter);
            still.TakeNoteOfDrawing();
        }
        painter.Retarget(target.Canvas);
        picture = surface.Snapshot();
        kept = key;
    }

    readonly record struct Key(int Width, int Height, Rect View, Color Background, int Count, int Renderers);
}
