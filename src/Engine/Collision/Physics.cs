using System.Runtime.InteropServices;

namespace BrambleGlade.Engine;

/// <summary>
/// Questions about the colliders as they stand now. None allocates; a span that is answered holds until the next query.
/// Shapes that only touch do not overlap.
/// </summary>
public static class Physics
{
    /// <summary>A long ray is searched in stretches, so that it stops at the first one with a hit.</summary>
    const float Stretch = 2;

    const float LongestRay = 1000;
    const float LeastOverlap = 1e-5f;

    static readonly List<RayHit> hits = [];
    static readonly List<Collider> overlaps = [];

    /// <summary>The nearest hit. The direction may have any length, and the distance may be infinite.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        Cast(origin, direction, distance, layers, nearestOnly: true) is [var nearest, ..] ? nearest : null;

    /// <summary>Every hit, the nearest first.</summary>
    public static ReadOnlySpan<RayHit> RaycastAll(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask layers
    ) => Cast(origin, direction, distance, layers, nearestOnly: false);

    public static ReadOnlySpan<RayHit> LinecastAll(Vector2 from, Vector2 to, LayerMask layers) =>
        RaycastAll(from, to - from, Vector2.Distance(from, to), layers);

    /// <summary>
    /// Whether nothing on the layers lies in an upright area, even by its bounds: every ray within the area then misses,
    /// and a fan of rays need not be cast one by one.
    /// </summary>
    public static bool IsClear(Rect area, LayerMask layers) =>
        HasNothingOn(layers) || BroadPhase.Current.Find(area, layers).Count == 0;

    /// <summary>The colliders that hold a point, on their outline too.</summary>
    public static ReadOnlySpan<Collider> OverlapPoint(Vector2 point, LayerMask layers) =>
        Overlap(new([point]), layers, 0);

    public static ReadOnlySpan<Collider> OverlapCircle(Vector2 center, float radius, LayerMask layers) =>
        Overlap(new([center], radius), layers);

    public static ReadOnlySpan<Collider> OverlapBox(Vector2 center, Vector2 size, LayerMask layers, float angle = 0)
    {
        if (HasNothingOn(layers))
            return [];
        var axis = Maths.Heading(angle);
        return Overlap(
            Shape.Box(Rect.Around(Vector2.Zero, size), new(axis.X, axis.Y, -axis.Y, axis.X, center.X, center.Y)),
            layers
        );
    }

    /// <summary>The colliders in the upright box between two corners.</summary>
    public static ReadOnlySpan<Collider> OverlapArea(Vector2 corner, Vector2 opposite, LayerMask layers) =>
        Overlap(Shape.Box(Rect.Between(corner, opposite), Matrix3x2.Identity), layers);

    /// <summary>Whether no collider is on any of the layers, as they stand now: a slope check in a room without slopes.</summary>
    static bool HasNothingOn(LayerMask layers)
    {
        BroadPhase.Current.BeginSearch();
        return BroadPhase.Current.IsEmpty(layers);
    }

    static ReadOnlySpan<Collider> Overlap(scoped in Shape shape, LayerMask layers, float depth = LeastOverlap)
    {
        overlaps.Clear();
        BroadPhase.Current.BeginSearch();
        foreach (var collider in BroadPhase.Current.Find(shape.Bounds, layers))
            if (collider.SeparationFrom(shape).Distance <= -depth)
                overlaps.Add(collider);
        return CollectionsMarshal.AsSpan(overlaps);
    }

    static ReadOnlySpan<RayHit> Cast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask layers,
        bool nearestOnly
    )
    {
        hits.Clear();
        direction = direction.Normalized();
        if (direction == Vector2.Zero)
            (direction, distance) = (Vector2.UnitX, 0);

        var grid = BroadPhase.Current;
        grid.BeginSearch();
        if (grid.IsEmpty(layers))
            return [];
        float reach = Vector2.Distance(origin, grid.Extent.Center) + grid.Extent.Size.Length() / 2;
        var ray = new Ray(origin, direction, MathF.Min(distance, MathF.Min(reach, LongestRay)));
        for (float start = 0; start <= ray.Length; start += Stretch)
        {
            float end = MathF.Min(start + Stretch, ray.Length);
            foreach (var collider in grid.Find(Rect.Between(ray.PointAt(start), ray.PointAt(end)), layers))
                AddHit(ray, collider);
            if (nearestOnly && hits.Count > 0 && hits[0].Distance <= end)
                break;
        }
        return CollectionsMarshal.AsSpan(hits);
    }

    static void AddHit(in Ray ray, Collider collider)
    {
        (float Distance, Vector2 Normal) nearest = (float.PositiveInfinity, default);
        foreach (ref readonly var shape in collider.Shapes)
            if (ray.Enter(shape) is var entry && entry.Distance < nearest.Distance)
                nearest = entry;
        if (nearest.Distance > ray.Length)
            return;

        int place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > nearest.Distance)
            place--;
        hits.Insert(place, new(collider, ray.PointAt(nearest.Distance), nearest.Normal, nearest.Distance));
    }
}
