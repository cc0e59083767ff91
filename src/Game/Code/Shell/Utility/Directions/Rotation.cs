namespace BrambleGlade.Shell;

/// <summary>A turning sense. The value is used as a sign.</summary>
public enum Rotation
{
    Clockwise = 1,
    CounterClockwise = -1,
}
