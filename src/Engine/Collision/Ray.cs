/*
 * Finds where a ray first meets a collision shape, giving the distance and the surface normal
 * there. Enter clips the ray against the sides of shapes with three or more points; a shape of
 * fewer points is tested as end circles and sides moved out by the radius, and the nearest hit
 * wins. Direction must have length 1, since dot products with it are read as distances.
 */
namespace BrambleGlade.Engine;

/// <summary>A ray of some length with a direction of length 1.</summary>
readonly record struct Ray(Vector2 Origin, Vector2 Direction, float Length)
{
    public Vector2 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray enters a shape: at distance 0 when it starts inside, at infinity when it misses.</summary>
    public (float Distance, Vector2 Normal) Enter(in Shape shape)
    {
        if (shape.Count > 2)
            return EnterPolygon(shape);
        if (shape.Radius > 0 && Separation.Between(shape, new([Origin])).Distance < 0)
            return (0, -Direction);

        var nearest = Nearer(EnterCircle(shape[0], shape.Radius), EnterCircle(shape[1], shape.Radius));
        for (int side = 0; side < shape.Count; side++)
            nearest = Nearer(nearest, EnterSide(shape, side));
        return nearest;
    }

    static (float, Vector2) Miss => (float.PositiveInfinity, default);

    static (float, Vector2) Nearer((float Distance, Vector2) a, (float Distance, Vector2) b) =>
        a.Distance <= b.Distance ? a : b;

    (float, Vector2) EnterPolygon(in Shape shape)
    {
        // Enter is the last crossing into a side's half-plane, and leave the first crossing out.
        // For a box from x = 2 to 4 and a ray of length 10 from 0 along +x, they become 2 and 4.
        var (enter, leave, normal) = (0f, Length, -Direction);
        for (int side = 0; side < shape.Count; side++)
        {
            var outward = shape.Normal(side);
            // A collider that is scaled to nothing has no inside.
            if (outward == Vector2.Zero)
                return Miss;
            float depth = Vector2.Dot(outward, shape[side] - Origin);
            float approach = Vector2.Dot(outward, Direction);
            if (approach < 0 && depth / approach >= enter)
                (enter, normal) = (MathF.Abs(depth / approach), outward);
            else if (approach > 0)
                leave = MathF.Min(leave, depth / approach);
            if (leave < enter || approach == 0 && depth < 0)
                return Miss;
        }
        // A ray of length 0 has leave at 0 even when it starts inside, so it is let through.
        return leave > 0 || Length == 0 ? (enter, normal) : Miss;
    }

    (float, Vector2) EnterCircle(Vector2 center, float radius)
    {
        var toCenter = center - Origin;
        float aside = Maths.Cross(Direction, toCenter);
        if (MathF.Abs(aside) >= radius)
            return Miss;
        // Takes the nearer crossing: a centre 10 ahead and 3 aside with radius 5 gives 10 - 4 = 6.
        float distance = Vector2.Dot(toCenter, Direction) - MathF.Sqrt(radius * radius - aside * aside);
        return distance >= 0 && distance <= Length ? (distance, (PointAt(distance) - center) / radius) : Miss;
    }

    (float, Vector2) EnterSide(in Shape shape, int side)
    {
        var outward = shape.Normal(side);
        float approach = Vector2.Dot(outward, Direction);
        // Only sides that face the ray count, which also keeps the division below from zero.
        if (approach >= 0)
            return Miss;
        var start = shape[side] + outward * shape.Radius;
        var along = shape[side + 1] - shape[side];
        float distance = Vector2.Dot(outward, start - Origin) / approach;
        float share = Vector2.Dot(PointAt(distance) - start, along) / along.LengthSquared();
        return distance >= 0 && distance <= Length && share is >= 0 and <= 1 ? (distance, outward) : Miss;
    }
}
