/*
 * Mixes two colours in L*a*b*. Lerp takes both ends through FromColor, which goes from linear
 * light to X, Y and Z as shares of the white and then to L, A and B; it mixes the three parts
 * separately, and ToColor leads the mix back. Alpha is not read from either end.
 */
namespace BrambleGlade.Shell;

/// <summary>A colour in CIE L*a*b* against the D65 white, where a mix looks evenly between its ends.</summary>
public readonly record struct LABColor(float L, float A, float B)
{
    const float WhiteX = 0.9505f;
    const float WhiteZ = 1.089f;
    /// <summary>
    /// The value Compress gives for 0, so black gets L = 116 * 16 / 116 - 16 = 0.
    /// </summary>
    const float Offset = 16f / 116;

    /// <summary>The result is opaque; <paramref name="t"/> is limited to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        var (from, to) = (FromColor(a), FromColor(b));
        return new LABColor(
            Maths.Lerp(from.L, to.L, t),
            Maths.Lerp(from.A, to.A, t),
            Maths.Lerp(from.B, to.B, t)
        ).ToColor();
    }

    static LABColor FromColor(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        float x = Compress((0.4124f * r + 0.3576f * g + 0.1805f * b) / WhiteX);
        float y = Compress(0.2126f * r + 0.7152f * g + 0.0722f * b);
        float z = Compress((0.0193f * r + 0.1192f * g + 0.9505f * b) / WhiteZ);
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));

        static float Linear(float c) => c > 0.04045f ? MathF.Pow((c + 0.055f) / 1.055f, 2.2f) : c / 12.92f;
        // The limits keep t within 0..1, so L stays between 0 and 100.
        static float Compress(float t) =>
            t > 0.008856f ? MathF.Cbrt(MathF.Min(t, 1)) : 7.787f * MathF.Max(t, 0) + Offset;
    }

    Color ToColor()
    {
        const float Knee = 6f / 29;
        float middle = (L + 16) / 116;
        var (x, y, z) = (Expand(middle + A / 500) * WhiteX, Expand(middle), Expand(middle - B / 200) * WhiteZ);
        return new(
            Encode(3.241f * x - 1.5374f * y - 0.4986f * z),
            Encode(-0.9692f * x + 1.876f * y - 0.0416f * z),
            Encode(0.0556f * x - 0.204f * y + 1.057f * z)
        );

        // Knee cubed is about 0.008856, the threshold in Compress, and 3 * Knee * Knee is about 1
        // / 7.787, so both branches undo theirs.
        static float Expand(float f) => f > Knee ? f * f * f : (f - Offset) * 3 * Knee * Knee;
        // A mix can fall outside RGB; a negative share takes the straight branch and ends at 0,
        // never reaching Pow.
        static float Encode(float c) =>
            c > 0.0031308f ? 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f : MathF.Max(0, 12.92f * c);
    }
}
