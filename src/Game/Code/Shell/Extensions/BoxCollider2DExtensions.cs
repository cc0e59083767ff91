namespace BrambleGlade.Shell;

/// <summary>A rough overlap test of two boxes.</summary>
public static class BoxCollider2DExtensions
{
    /// <summary>
    /// Ignores scale and rotation. Boxes that only touch do not overlap, nor do boxes whose left or bottom edges
    /// coincide.
    /// </summary>
    public static bool Overlaps(this BoxCollider box, BoxCollider other)
    {
        var (a, b) = (Upright(box), Upright(other));
        return (valueInRange(b.Left, a.Left, a.Right) || valueInRange(a.Left, b.Left, b.Right))
            && (valueInRange(b.Bottom, a.Bottom, a.Top) || valueInRange(a.Bottom, b.Bottom, b.Top));
    }

    public static bool valueInRange(float value, float min, float max) => min < value && value < max;

    static Rect Upright(BoxCollider box) => Rect.Around(box.Object.Position + box.Offset, box.Size);
}
