namespace BrambleGlade.Engine;

/// <summary>How far two shapes are apart; negative when they overlap.</summary>
/// <param name="Normal">From the first shape towards the second.</param>
readonly record struct Separation(float Distance, Vector2 Normal)
{
    public static Separation Between(in Shape a, in Shape b)
    {
        var fromA = WidestSideGap(a, b);
        var fromB = WidestSideGap(b, a).Flipped;
        var gap = fromA.Distance >= fromB.Distance ? fromA : fromB;

        // Side normals give the depth of an overlap, but miss a gap from corner to corner or along a line.
        bool coresOverlap = gap.Distance is < 0 and > float.NegativeInfinity;
        if (!coresOverlap && NearestPoints(a, b) is var nearest && nearest.Distance > gap.Distance + 1e-5f)
            gap = nearest;
        return gap with { Distance = gap.Distance - a.Radius - b.Radius };
    }

    Separation Flipped => this with { Normal = -Normal };

    static Separation WidestSideGap(in Shape shape, in Shape other)
    {
        var widest = new Separation(float.NegativeInfinity, Vector2.UnitY);
        for (int side = 0; side < shape.Count; side++)
        {
            var normal = shape.Normal(side);
            if (normal == Vector2.Zero)
                continue;
            float gap = float.PositiveInfinity;
            for (int corner = 0; corner < other.Count; corner++)
                gap = MathF.Min(gap, Vector2.Dot(other[corner] - shape[side], normal));
            if (gap > widest.Distance)
                widest = new(gap, normal);
        }
        return widest;
    }

    static Separation NearestPoints(in Shape a, in Shape b)
    {
        var (fromA, fromB) = (ToNearestCorner(a, b), -ToNearestCorner(b, a));
        var way = fromA.LengthSquared() <= fromB.LengthSquared() ? fromA : fromB;
        return new(way.Length(), way == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(way));
    }

    /// <summary>The shortest way from a side of one shape to a corner of the other.</summary>
    static Vector2 ToNearestCorner(in Shape shape, in Shape other)
    {
        var shortest = new Vector2(float.PositiveInfinity);
        for (int side = 0; side < shape.Count; side++)
        {
            var along = shape[side + 1] - shape[side];
            for (int corner = 0; corner < other.Count; corner++)
            {
                var way = other[corner] - shape[side];
                if (along != Vector2.Zero)
                    way -= along * Maths.Clamp01(Vector2.Dot(way, along) / along.LengthSquared());
                if (way.LengthSquared() < shortest.LengthSquared())
                    shortest = way;
            }
        }
        return shortest;
    }
}
