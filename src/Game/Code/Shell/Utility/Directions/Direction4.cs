namespace BrambleGlade.Shell;

/// <summary>The four facings of the grid, clockwise from up. Level files store these numbers.</summary>
public enum Direction4
{
    Up,
    Right,
    Down,
    Left,
}
