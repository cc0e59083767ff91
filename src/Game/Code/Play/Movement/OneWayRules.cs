namespace BrambleGlade.Play;

/// <summary>What stops a moving box. The tag of a one-way collider names the direction in which it can be passed.</summary>
public static class OneWayRules
{
    /// <summary>The nearest thing along one of the four axes that is not passed.</summary>
    /// <param name="maxHits">How many colliders along the ray are looked at.</param>
    /// <param name="blindInside">
    /// A ray that starts inside something solid meets nothing. Without this it would meet the side of the next tile of
    /// the same floor, as if that were a wall.
    /// </param>
    public static RayHit? CustomRaycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask layers,
        int maxHits = int.MaxValue,
        bool blindInside = false
    )
    {
        // Nearly every ray is decided by its first hit, and a long ray that stops there is far cheaper.
        var nearest = Physics.Raycast(origin, direction, distance, layers);
        if (nearest is not { } first || !IsPassed(first, direction))
            return nearest;
        var hits = Physics.RaycastAll(origin, direction, distance, layers);
        hits = hits[..Math.Min(hits.Length, maxHits)];
        if (blindInside && first.Distance == 0 && StartsInSolid(hits))
            return null;
        foreach (var hit in hits)
            if (!IsPassed(hit, direction))
                return hit;
        return null;
    }

    static bool StartsInSolid(ReadOnlySpan<RayHit> hits)
    {
        foreach (var hit in hits)
            if (hit.Distance == 0 && !IsOneWay(hit.Object.Tag))
                return true;
        return false;
    }

    static bool IsOneWay(string? tag) =>
        tag
            is Tags.OneWayPlatform
                or Tags.OneWayGateNorth
                or Tags.OneWayGateEast
                or Tags.OneWayGateSouth
                or Tags.OneWayGateWest;

    static bool IsPassed(in RayHit hit, Vector2 direction)
    {
        bool startsInside = hit.Distance == 0;
        return (direction.X == 0, hit.Object.Tag) switch
        {
            (true, Tags.OneWayPlatform or Tags.OneWayGateNorth) => startsInside || direction.Y > 0,
            (true, Tags.OneWayGateSouth) => startsInside || direction.Y < 0,
            (true, _) => false,
            (false, Tags.OneWayGateEast) => startsInside || direction.X > 0,
            (false, Tags.OneWayGateWest) => startsInside || direction.X < 0,
            (false, _) => startsInside,
        };
    }
}
