namespace BrambleGlade.Shell;

/// <summary>Angles, vectors and opposites of the eight directions. An unknown value counts as up.</summary>
public static class Direction8Functions
{
    public static Direction8 Mirror(this Direction8 direction) =>
        direction is >= Direction8.Up and <= Direction8.Left_Up
            ? (Direction8)(((int)direction + 4) % 8)
            : Direction8.Up;

    /// <summary>Counter-clockwise from up: right is 270.</summary>
    public static float ToDegree(this Direction8 direction) =>
        direction is > Direction8.Up and <= Direction8.Left_Up ? 360 - 45 * (int)direction : 0;

    /// <summary>One step on the grid, so a diagonal is longer than 1.</summary>
    public static Vector2 ToVector(this Direction8 direction) =>
        direction switch
        {
            Direction8.Right_Up => new(1, 1),
            Direction8.Right => new(1, 0),
            Direction8.Right_Down => new(1, -1),
            Direction8.Down => new(0, -1),
            Direction8.Left_Down => new(-1, -1),
            Direction8.Left => new(-1, 0),
            Direction8.Left_Up => new(-1, 1),
            _ => new(0, 1),
        };

    public static bool IsHorizontal(this Direction8 direction) => direction.ToVector().Y == 0;

    public static bool IsVertical(this Direction8 direction) => direction.ToVector().X == 0;

    public static bool IsDiagonal(this Direction8 direction) => direction.ToVector() is { X: not 0, Y: not 0 };
}
