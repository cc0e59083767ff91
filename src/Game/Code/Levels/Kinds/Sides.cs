/*
 * Gives each direction the bit at its own number, so that several sides fit in one value and a
 * direction can be tested against them.
 */
namespace BrambleGlade.Levels;

/// <summary>A set of <see cref="Direction4"/> values.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Up = 1 << Direction4.Up,
    Right = 1 << Direction4.Right,
    Down = 1 << Direction4.Down,
    Left = 1 << Direction4.Left,
    Horizontal = Left | Right,
    Vertical = Up | Down,
    All = Horizontal | Vertical,
}

public static class SidesExtensions
{
    public static bool Has(this Sides sides, Direction4 direction) => (sides & direction.ToSide()) != 0;

    /// <summary>
    /// Must use the same shift as the members above, or Has would test the wrong bit.
    /// </summary>
    public static Sides ToSide(this Direction4 direction) => (Sides)(1 << (int)direction);
}
