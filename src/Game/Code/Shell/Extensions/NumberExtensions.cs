namespace BrambleGlade.Shell;

/// <summary>Small conversions of flags and numbers.</summary>
public static class NumberExtensions
{
    public static int ToInt(this bool flag) => flag ? 1 : 0;

    public static float Distance(this float value, float other) => MathF.Abs(value - other);
}
