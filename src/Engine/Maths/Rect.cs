/*
 * Describes a rectangle by its lower left and upper right corners, from which the other measures
 * are derived. Nothing enforces that Min lies below Max, and Contains and Meets rely on it;
 * Between sorts its corners to ensure it.
 */
namespace BrambleGlade.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new(left, bottom), new(left + width, bottom + height)) { }

    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// A negative size would swap the corners.
    /// </summary>
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// Points on the border count as inside, on all four sides.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>Whether the two overlap or touch.</summary>
    public bool Meets(Rect other) =>
        other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;

    /// <summary>
    /// The margin goes on every side, so a width of 4 grown by 1 becomes 6. A negative margin
    /// shrinks, and past half the size it turns the corners over.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The point at these fractions of width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Including(Vector2.Transform(new(Left, Top), matrix))
            .Including(Vector2.Transform(new(Right, Bottom), matrix));
}
