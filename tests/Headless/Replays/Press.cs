namespace BrambleGlade.Headless;

/// <summary>One touch of the finger, in seconds on its room's clock.</summary>
public readonly record struct Press(double At, double Held)
{
    public static implicit operator Press((double At, double Held) press) => new(press.At, press.Held);
}
