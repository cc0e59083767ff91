namespace BrambleGlade.Play;

/// <summary>Feels ahead of a box, where it stands now, with its rays and by the one-way rules.</summary>
/// <param name="blindSidesInside">A side ray that starts inside something solid finds no wall.</param>
public readonly struct RayFan(
    BoxCollider box,
    LayerMask layers,
    int maxHits = int.MaxValue,
    bool blindSidesInside = false
)
{
    readonly RaycastInfo raycastInfo = new(box);

    /// <summary>How far the box can go towards a hit, with the sign of its direction.</summary>
    public static float Clearance(in RayHit hit, int rayDir) =>
        MathF.Round((hit.Distance - RaycastInfo.skinWidth) * rayDir, Properties.rayDecimals);

    /// <summary>The hit of the lowest ray that meets something within <paramref name="reach"/> of a side.</summary>
    /// <param name="tag">When given, hits on anything else do not count.</param>
    public RayHit? Horizontal(int rayDir, float reach, string? tag = null)
    {
        if (SidesAreClear(rayDir, reach))
            return null;
        for (int ray = 0; ray < raycastInfo.horizontalRayCount; ray++)
            if (
                Cast(raycastInfo.HorizontalOrigin(ray, rayDir), new(rayDir, 0), reach, tag, blindSidesInside) is { } hit
            )
                return hit;
        return null;
    }

    /// <summary>The hit of the leftmost ray that meets something in the vertical part of a movement.</summary>
    /// <inheritdoc cref="Horizontal"/>
    public RayHit? Vertical(int rayDir, Vector2 movement, string? tag = null)
    {
        for (int ray = 0; ray < raycastInfo.verticalRayCount; ray++)
            if (Cast(raycastInfo.VerticalOrigin(ray, rayDir, movement.X), new(0, rayDir), movement.Y, tag) is { } hit)
                return hit;
        return null;
    }

    /// <summary>From the rays' origins to the nearest ground; infinite without any.</summary>
    public float DistanceToGround(float dx)
    {
        float nearest = float.PositiveInfinity;
        for (int ray = 0; ray < raycastInfo.verticalRayCount; ray++)
            if (Cast(raycastInfo.VerticalOrigin(ray, -1, dx), -Vector2.UnitY, nearest, null) is { } hit)
                nearest = MathF.Min(nearest, hit.Distance);
        return nearest;
    }

    /// <summary>
    /// Whether every side ray would miss, as nothing lies in the band that they sweep: a box that rolls along open
    /// ground then casts no side ray at all.
    /// </summary>
    bool SidesAreClear(int rayDir, float reach)
    {
        // A little wider than the rays, so that rounding cannot leave one outside.
        const float Margin = 1e-3f;
        var bottom = raycastInfo.HorizontalOrigin(0, rayDir);
        var top = raycastInfo.HorizontalOrigin(raycastInfo.horizontalRayCount - 1, rayDir);
        var band = Rect.Between(bottom, top + new Vector2(rayDir * Length(reach), 0));
        return Physics.IsClear(band.Grown(Margin), layers);
    }

    static float Length(float reach) => MathF.Abs(reach) + RaycastInfo.skinWidth + Properties.raySlack;

    RayHit? Cast(Vector2 origin, Vector2 direction, float reach, string? tag, bool blindInside = false)
    {
        float length = Length(reach);
        var hit = OneWayRules.CustomRaycast(origin, direction, length, layers, maxHits, blindInside);
        return tag is null || hit?.Object.Tag == tag ? hit : null;
    }
}
