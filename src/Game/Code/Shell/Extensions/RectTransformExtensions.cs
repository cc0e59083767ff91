/*
 * Writes one component of OffsetMin or OffsetMax and keeps the other, so the margins can be set in
 * any order.
 */
namespace BrambleGlade.Shell;

/// <summary>Sets one margin of a stretched element.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this UIRect rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    /// <summary>
    /// Negated to make a positive margin point inward: 10 stores X as -10.
    /// </summary>
    public static void SetRight(this UIRect rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this UIRect rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this UIRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };
}
