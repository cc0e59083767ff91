using System.Runtime.InteropServices;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Draws a frame: the world through the main camera, then the canvases.</summary>
public static class Stage
{
    static readonly Roster<Renderer> inWorld = new();
    static readonly List<Renderer> sorted = [];
    static bool isUnsorted;
    static StillLayer? stillLayer;
    static PartialFrame? partialFrame;

    /// <summary>Off, every frame is drawn in full, which a test compares with the kept layer.</summary>
    public static bool KeepsStillLayer { get; set; } = true;

    /// <summary>Off, every frame is drawn in full, which a test compares with the frames drawn where they changed.</summary>
    public static bool DrawsChangesOnly { get; set; } = true;

    /// <returns>The parts of the target drawn anew, for the host to show.</returns>
    public static IReadOnlyList<SKRectI> Draw(DrawTarget target)
    {
        var partial = partialFrame ??= new();
        // A canvas that paints the whole screen over leaves nothing to clear either: a screenful of pixels less.
        if (Canvas.HidesWorld)
            return partial.Draw(target with { KeepsPicture = target.KeepsPicture && DrawsChangesOnly });

        // The world changes in every frame that it moves, and what stands still in it is kept already.
        partial.Forget();
        if (Camera.Main is { } camera)
            DrawWorld(camera, target, camera.View, KeepsStillLayer ? stillLayer ??= new() : null);
        else
            target.Canvas.Clear(Color.Black.ToSkia());
        Canvas.DrawAll(target);
        return partial.Whole(target);
    }

    internal static void Include(Renderer renderer, bool included)
    {
        inWorld.Include(renderer, included);
        isUnsorted = true;
    }

    internal static void Reorder() => isUnsorted = true;

    /// <param name="still">Keeps what does not move; none for a picture of another size, which would only replace it.</param>
    internal static void DrawWorld(Camera camera, DrawTarget target, Rect view, StillLayer? still = null)
    {
        SortIfNeeded();
        var painter = Painter.Begin(target, view);
        Body.ShiftForDrawing();
        var kept = still?.Prepare(painter, camera, target, view, sorted) ?? [];
        if (kept is not [{ Start: 0 }, ..])
            target.Canvas.Clear(camera.Background.ToSkia());
        int next = 0;
        Renderer? drawn = null;
        for (int i = 0; i < sorted.Count; i++)
        {
            if (next < kept.Count && kept[next].Start == i)
            {
                still!.Draw(target, kept[next]);
                painter.Interrupted();
                drawn = null;
                i += kept[next++].Count - 1;
                continue;
            }
            var renderer = sorted[i];
            if (!camera.CullingMask.Has(renderer.Object.Layer))
                continue;
            var mask = renderer.Mask is { IsLive: true } live ? live : null;
            if (mask is null && drawn is not null && renderer.Repeats(drawn))
                continue;
            int layers = mask is null ? Stacked(camera, i, next < kept.Count ? kept[next].Start : sorted.Count) : 1;
            i += layers - 1;
            mask?.Push(painter);
            renderer.DrawWith(painter, layers);
            if (mask is not null)
                painter.PopClip();
            drawn = mask is null ? renderer : null;
        }
        Body.ShiftBack();
    }

    /// <summary>How many renderers from <paramref name="first"/> on draw as one; see <see cref="Renderer.Thickens"/>.</summary>
    /// <param name="end">Where the renderers drawn one by one stop, at the next kept run.</param>
    static int Stacked(Camera camera, int first, int end)
    {
        int layers = 1;
        while (
            first + layers < end
            && sorted[first + layers] is var over
            && camera.CullingMask.Has(over.Object.Layer)
            && over.Mask is not { IsLive: true }
            && over.Thickens(sorted[first])
        )
            layers++;
        return layers;
    }

    static void SortIfNeeded()
    {
        if (!isUnsorted)
            return;
        isUnsorted = false;
        sorted.Clear();
        foreach (var renderer in inWorld)
            sorted.Add(renderer);
        CollectionsMarshal
            .AsSpan(sorted)
            .Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial));
    }
}
