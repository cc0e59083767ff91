using System.Runtime.InteropServices;

namespace BrambleGlade.Engine;

/// <summary>Draws a frame: the world through the main camera, then the canvases.</summary>
public static class Stage
{
    static readonly Roster<Renderer> inWorld = new();
    static readonly List<Renderer> sorted = [];
    static bool isUnsorted;

    public static void Draw(DrawTarget target)
    {
        if (!Canvas.HidesWorld && Camera.Main is { } camera)
            DrawWorld(camera, target, camera.View);
        else
            target.Canvas.Clear(Color.Black.ToSkia());
        Canvas.DrawAll(target);
    }

    internal static void Include(Renderer renderer, bool included)
    {
        inWorld.Include(renderer, included);
        isUnsorted = true;
    }

    internal static void Reorder() => isUnsorted = true;

    internal static void DrawWorld(Camera camera, DrawTarget target, Rect view)
    {
        SortIfNeeded();
        var painter = Painter.Begin(target, view);
        target.Canvas.Clear(camera.Background.ToSkia());
        Body.ShiftForDrawing();
        foreach (var renderer in sorted)
        {
            if (!camera.CullingMask.Has(renderer.Object.Layer))
                continue;
            var mask = renderer.Mask is { IsLive: true } live ? live : null;
            mask?.Push(painter);
            renderer.DrawWith(painter);
            if (mask is not null)
                painter.PopClip();
        }
        Body.ShiftBack();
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
