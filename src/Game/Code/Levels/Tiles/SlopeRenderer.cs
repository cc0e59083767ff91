using System.Numerics;

namespace BrambleGlade.Levels;

/// <summary>
/// Draws a whole slope entity in one piece, so that its cells show no seams. It is kept with the room's picture until the
/// palette changes, or a ramp is covered or uncovered.
/// </summary>
sealed class SlopeRenderer(LevelEntity entity, List<Slope> ramps) : StillRenderer
{
    const float Depth = TileRenderer.Depth;

    /// <summary>How far the face shows below the surface before its shadowed part begins.</summary>
    const float Crust = 0.42f;

    /// <summary>Pieces reach this far under each other, so that no hairline shows between them.</summary>
    const float Overlap = 0.05f;

    Looks drawn;

    int Direction => Slope.DirectionOf(entity);

    /// <summary>What the picture shows: the tones, which ramps lie under something solid, and whether the top goes on.</summary>
    Looks CurrentLooks
    {
        get
        {
            var shades = LevelBuilder.instance.Shades;
            long covered = 0;
            for (int i = 0; i < ramps.Count; i++)
                if (ramps[i].fakeSlope)
                    covered |= 1L << i % 64;
            return new(
                shades.Light,
                shades.Face,
                shades.Dark,
                covered,
                !LevelBuilder.instance.IsSolidAt(ramps[^1].Object.Position + new Vector2(Direction, 1))
            );
        }
    }

    protected override bool HasChanged() => CurrentLooks != drawn;

    protected override void Draw(Painter painter)
    {
        var looks = drawn = CurrentLooks;
        int direction = Direction;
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
                DrawLitTop(painter, first, i + 1, looks.Light);
        }
        if (length > rise && looks.TopGoesOn)
            painter.FillRect(new(rise, rise - Depth, length - rise, 2 * Depth), looks.Light);

        DrawWedge(painter, 0, rise, length, looks.Face);
        DrawWedge(painter, Crust, MathF.Min(rise - Crust / 1.5f, length - Crust), length, looks.Dark);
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

    readonly record struct Looks(Color Light, Color Face, Color Dark, long CoveredRamps, bool TopGoesOn);
}
