namespace BrambleGlade.Play;

/// <summary>What stops a moving box. The tag of a one-way collider names the direction in which it can be passed.</summary>
public static class OneWayRules
{
    /// <summary>The nearest thing along one of the four axes that is not passed.</summary>
    /// <param name="maxHits">How many colliders along the ray are looked at.</param>
    public static RayHit? CustomRaycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask layers,
        int maxHits = int.MaxValue
    )
    {
        // Nearly every ray is decided by its first hit, and a long ray that stops there is far cheaper.
        var nearest = Physics.Raycast(origin, direction, distance, layers);
        if (nearest is not { } first || !IsPassed(first, direction))
            return nearest;
        var hits = Physics.RaycastAll(origin, direction, distance, layers);
        foreach (var hit in hits[..Math.Min(hits.Length, maxHits)])
            if (!IsPassed(hit, direction))
                return hit;
        return null;
    }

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
