namespace BrambleGlade.Levels;

/// <summary>A point in a level file. It is a class so that a missing one is null and not the origin.</summary>
public sealed class Position2D(float x, float y)
{
    public float x = x;
    public float y = y;

    public Position2D()
        : this(0, 0) { }

    public Position2D(Vector2 point)
        : this(point.X, point.Y) { }

    public Vector2 ToVector2() => new(x, y);
}
