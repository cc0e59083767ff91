namespace BrambleGlade.Shell;

/// <summary>The eight aims of launchers and lasers, clockwise from up. Level files store these numbers.</summary>
public enum Direction8
{
    Up,
    Right_Up,
    Right,
    Right_Down,
    Down,
    Left_Down,
    Left,
    Left_Up,
}
