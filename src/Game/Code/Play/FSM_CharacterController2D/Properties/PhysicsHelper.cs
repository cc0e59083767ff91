namespace BrambleGlade.Play;

public static class PhysicsHelper
{
    /// <summary>The take-off speed that reaches a height.</summary>
    public static float CalculateSpeedFromHeight(float height, float gravity) =>
        MathF.Sqrt(2 * height * MathF.Abs(gravity));
}
