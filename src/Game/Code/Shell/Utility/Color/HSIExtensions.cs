namespace BrambleGlade.Shell;

/// <summary>Between HSI and RGB. The two directions measure the hue differently.</summary>
public static class HSIExtensions
{
    const float Third = MathF.Tau / 3;

    /// <summary>Takes the hue in radians. The result is transparent: give it an alpha.</summary>
    public static Color ToRGB(this HSI color)
    {
        int sector = Math.Clamp((int)(color.hue / Third), 0, 2);
        float angle = color.hue - sector * Third;
        float lead = color.intensity * (1 + color.saturation * MathF.Cos(angle) / MathF.Cos(Third / 2 - angle));
        float least = color.intensity * (1 - color.saturation);
        float rest = 3 * color.intensity - lead - least;
        return sector switch
        {
            0 => new(lead, rest, least, 0),
            1 => new(least, lead, rest, 0),
            _ => new(rest, least, lead, 0),
        };
    }

    /// <summary>Gives the hue in degrees.</summary>
    public static HSI ToHSI(this Color color)
    {
        var (r, g, b, alpha) = color;
        float intensity = (r + g + b) / 3;
        if (r == g && g == b)
            return new(0, 0, intensity, alpha);
        float cosine = (2 * r - g - b) / 2 / MathF.Sqrt((r - g) * (r - g) + (r - b) * (g - b));
        float angle = MathF.Acos(Math.Clamp(cosine, -1, 1)) * Maths.ToDegrees;
        return new(g < b ? 360 - angle : angle, 1 - MathF.Min(r, MathF.Min(g, b)) / intensity, intensity, alpha);
    }
}
