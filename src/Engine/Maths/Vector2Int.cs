/*
 * Pairs whole-number coordinates with addition and subtraction, and passes as a Vector2 without a
 * cast.
 */
namespace BrambleGlade.Engine;

/// <summary>A point on a grid.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int One => new(1, 1);

    /// <summary>
    /// Floats hold whole numbers exactly only up to 16,777,216.
    /// </summary>
    public static implicit operator Vector2(Vector2Int point) => new(point.X, point.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
}
