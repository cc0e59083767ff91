namespace BrambleGlade.Shell;

/// <summary>Angles, ranges and rounding.</summary>
public static class MathIsHard
{
    /// <summary>With a <paramref name="min"/> of 0, wraps a value that is not negative into the range.</summary>
    public static float Normalize(float value, float min, float max)
    {
        float range = max - min;
        return min + range * Maths.Clamp01((value - min) / range - MathF.Floor(value / range));
    }

    /// <summary>Degrees clockwise from up, from 0 to 360.</summary>
    public static float DirectionToEuler(Vector2 direction)
    {
        float degrees = float.Atan2Pi(direction.X, direction.Y) * 180;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    /// <summary>Counter-clockwise from the right, so not the inverse of <see cref="DirectionToEuler"/>.</summary>
    public static Vector2 EulerToDirection(float degree) => Maths.Heading(degree);

    public static bool IsWithinRange(float value, float min, float max) => min <= value && value <= max;

    public static float DistanceBetweenFloats(float a, float b) => a.Distance(b);

    /// <summary>Parallel lines give the origin.</summary>
    public static Vector2 GetLinesIntersectionPoint(
        Vector2 rayOrigin1,
        Vector2 rayDirection1,
        Vector2 rayOrigin2,
        Vector2 rayDirection2
    )
    {
        var (first, second) = (rayDirection1.Normalized(), rayDirection2.Normalized());
        float cross = Maths.Cross(first, second);
        return cross == 0 ? Vector2.Zero : rayOrigin1 + first * (Maths.Cross(rayOrigin2 - rayOrigin1, second) / cross);
    }

    /// <summary>The normal turned a quarter clockwise.</summary>
    public static Vector2 GetSurfaceDirectionFromSurfaceNormal(Vector2 hitNormal) => new(hitNormal.Y, -hitNormal.X);

    /// <summary>Keeps the sign: -1.25 gives -0.25.</summary>
    public static float Frac(float value) => value - MathF.Truncate(value);

    /// <summary>Halves round to even.</summary>
    public static float Round(float value, int digits)
    {
        float scale = MathF.Pow(10, digits);
        return MathF.Round(value * scale) / scale;
    }
}
