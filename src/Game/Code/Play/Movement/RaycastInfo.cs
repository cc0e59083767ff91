namespace BrambleGlade.Play;

/// <summary>The rays of an upright box: they start a skin's width inside it, from corner to corner of each edge.</summary>
public readonly struct RaycastInfo
{
    public const float skinWidth = Properties.skinWidth;
    public const float dstBetweenRays = Properties.dstBetweenRays;

    /// <summary>Rays for the sides.</summary>
    public readonly int horizontalRayCount;

    /// <summary>Rays for ground and ceiling.</summary>
    public readonly int verticalRayCount;
    public readonly float horizontalRaySpacing;
    public readonly float verticalRaySpacing;

    readonly Rect inner;

    /// <remarks>The box's own size counts, so a body that a portal has shrunk still stands on the ground.</remarks>
    public RaycastInfo(BoxCollider box)
    {
        inner = Rect.Around(box.Object.Position + box.Offset, box.Size).Grown(-skinWidth);
        (horizontalRayCount, horizontalRaySpacing) = CalculateRaySpacing(box.Size.Y - 2 * skinWidth);
        (verticalRayCount, verticalRaySpacing) = CalculateRaySpacing(box.Size.X - 2 * skinWidth);
    }

    public Vector2 topLeft => new(inner.Left, inner.Top);
    public Vector2 bottomLeft => inner.Min;
    public Vector2 bottomRight => new(inner.Right, inner.Bottom);

    /// <summary>Where a ray to the right (1) or left (-1) starts, counted from the bottom.</summary>
    public Vector2 HorizontalOrigin(int ray, int rayDir) =>
        (rayDir < 0 ? bottomLeft : bottomRight) + new Vector2(0, horizontalRaySpacing * ray);

    /// <summary>Where a ray up (1) or down (-1) starts, counted from the left, once the box has moved sideways.</summary>
    public Vector2 VerticalOrigin(int ray, int rayDir, float dx) =>
        (rayDir < 0 ? bottomLeft : topLeft) + new Vector2(verticalRaySpacing * ray + dx, 0);

    static (int Count, float Spacing) CalculateRaySpacing(float length)
    {
        int count = Math.Max(2, Maths.RoundToInt(length / dstBetweenRays));
        return (count, length / (count - 1));
    }
}
