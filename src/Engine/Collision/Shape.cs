using System.Runtime.CompilerServices;

namespace BrambleGlade.Engine;

/// <summary>
/// A convex outline of one to four corners, grown by a radius. That one form is a point or circle, a segment or
/// capsule, a triangle and a box, so every pair of shapes meets in the same code.
/// </summary>
struct Shape
{
    const int MostCorners = 4;

    CornerBuffer corners;

    /// <param name="outline">In either winding.</param>
    public Shape(ReadOnlySpan<Vector2> outline, float radius = 0)
    {
        (Count, Radius) = (outline.Length, radius);
        outline.CopyTo(corners);
        if (Count > 2 && Maths.Cross(corners[1] - corners[0], corners[2] - corners[1]) < 0)
            corners[..Count].Reverse();
        var bounds = new Rect(corners[0], corners[0]);
        for (int i = 1; i < Count; i++)
            bounds = bounds.Including(corners[i]);
        Bounds = bounds.Grown(radius);
    }

    public int Count { get; }
    public float Radius { get; }
    public Rect Bounds { get; }

    /// <summary>The corners run counter-clockwise, and the index wraps.</summary>
    public readonly Vector2 this[int index] => corners[index < Count ? index : 0];

    public static Shape Box(Rect box, in Matrix3x2 matrix) =>
        new([
            Vector2.Transform(box.Min, matrix),
            Vector2.Transform(new(box.Right, box.Bottom), matrix),
            Vector2.Transform(box.Max, matrix),
            Vector2.Transform(new(box.Left, box.Top), matrix),
        ]);

    /// <summary>The outward normal of the side that begins at a corner; zero for a side without length.</summary>
    public readonly Vector2 Normal(int side)
    {
        var along = this[side + 1] - this[side];
        return new Vector2(along.Y, -along.X).Normalized();
    }

    [InlineArray(MostCorners)]
    struct CornerBuffer
    {
        Vector2 first;
    }
}
