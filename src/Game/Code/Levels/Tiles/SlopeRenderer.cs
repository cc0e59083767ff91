using System.Numerics;

namespace BrambleGlade.Levels;

/// <summary>Draws a whole slope entity in one piece, so that its cells show no seams.</summary>
sealed class SlopeRenderer(LevelEntity entity, List<Slope> ramps) : Renderer
{
    const float Depth = TileRenderer.Depth;

    /// <summary>How far the face shows below the surface before its shadowed part begins.</summary>
    const float Crust = 0.42f;

    /// <summary>Pieces reach this far under each other, so that no hairline shows between them.</summary>
    const float Overlap = 0.05f;

    protected override void Draw(Painter painter)
    {
        var shades = LevelBuilder.instance.Shades;
        int direction = Slope.DirectionOf(entity);
        var area = entity.Area;
        // From here on the origin is the low end's foot, and the slope rises along x.
        painter.MoveTo(null);
        painter.ToDevice =
            new Matrix3x2(direction, 0, 0, 1, direction > 0 ? area.Left : area.Right, area.Bottom) * painter.ToDevice;
        float rise = ramps.Count;
        float length = area.Width;

        for (int first = 0, i = 0; i < ramps.Count; i++)
        {
            if (ramps[i].fakeSlope)
                first = i + 1;
            else if (i + 1 == ramps.Count || ramps[i + 1].fakeSlope)
                DrawLitTop(painter, first, i + 1, shades.Light);
        }
        if (length > rise && !LevelBuilder.instance.IsSolidAt(ramps[^1].Object.Position + new Vector2(direction, 1)))
            painter.FillRect(new(rise, rise - Depth, length - rise, 2 * Depth), shades.Light);

        DrawWedge(painter, 0, rise, length, shades.Face);
        DrawWedge(painter, Crust, MathF.Min(rise - Crust / 1.5f, length - Crust), length, shades.Dark);
    }

    static void DrawWedge(Painter painter, float foot, float height, float end, Color color)
    {
        float ridge = foot + height;
        painter.FillTriangle(new(foot, 0), new(ridge, 0), new(ridge, height), color);
        painter.FillRect(new(new Vector2(ridge, 0), new(end, height)), color);
        painter.FillRect(new(new Vector2(ridge - Overlap, 0), new(end, height - Overlap)), color);
    }

    static void DrawLitTop(Painter painter, float from, float to, Color color)
    {
        var upright = painter.ToDevice;
        painter.ToDevice = new Matrix3x2(1, 1, 0, 1, 0, 0) * upright;
        painter.FillRect(new(from, -Overlap, to - from, Depth + Overlap), color);
        painter.ToDevice = upright;
    }
}
