namespace BrambleGlade.Shell;

/// <summary>Angles, vectors and opposites of the four directions. An unknown value counts as up.</summary>
public static class Direction4Functions
{
    public static Direction4 Mirror(this Direction4 direction) =>
        direction is >= Direction4.Up and <= Direction4.Left ? (Direction4)(((int)direction + 2) % 4) : Direction4.Up;

    /// <summary>Counter-clockwise from up: right is 270.</summary>
    public static float ToDegree(this Direction4 direction) =>
        direction is > Direction4.Up and <= Direction4.Left ? 360 - 90 * (int)direction : 0;

    public static Vector2 ToVector(this Direction4 direction) =>
        direction switch
        {
            Direction4.Right => new(1, 0),
            Direction4.Down => new(0, -1),
            Direction4.Left => new(-1, 0),
            _ => new(0, 1),
        };

    public static bool IsHorizontal(this Direction4 direction) => direction is Direction4.Right or Direction4.Left;

    public static bool IsVertical(this Direction4 direction) => !direction.IsHorizontal();
}
