/*
 * Draws a hue from the full circle with limited saturation and brightness, so no colour comes out
 * grey or very dark, and writes its three channels as hex.
 */
namespace BrambleGlade.Shell;

/// <summary>Random bright colours as text.</summary>
public static class HexColorGenerator
{
    /// <summary>"#RRGGBB".</summary>
    public static string GetRandomHexColor()
    {
        HsvToRgb(360 * Rng.Value, Lerp(0.3, 0.9, Rng.Value), Lerp(0.5, 1, Rng.Value), out int r, out int g, out int b);
        return $"#{r:X2}{g:X2}{b:X2}";
    }

    /// <param name="h">In degrees.</param>
    public static void HsvToRgb(double h, double S, double V, out int r, out int g, out int b)
    {
        // FromHsv takes the hue as a share of a turn. The casts below cut the fraction off: 0.5
        // gives 127.
        var color = Color.FromHsv((float)(h / 360), (float)Math.Max(S, 0), (float)Math.Max(V, 0));
        (r, g, b) = (Clamp((int)(color.R * 255)), Clamp((int)(color.G * 255)), Clamp((int)(color.B * 255)));
    }

    public static double Lerp(double x, double y, double s) => y * s + (1 - s) * x;

    /// <summary>
    /// Keeps a channel within the two digits that X2 writes.
    /// </summary>
    public static int Clamp(int i) => Math.Clamp(i, 0, 255);
}
