/*
 * Works with the least and the largest channel of a colour. ToHCL takes chroma and lightness from
 * those two and hue from an arctangent of channel differences. ToRGB goes by a pure hue, which it
 * scales and lifts by a grey share.
 */
namespace BrambleGlade.Shell;

/// <summary>Between HCL and RGB.</summary>
public static class HCLExtensions
{
    const float Gamma = HCL.HCLgamma / HCL.HCLy0;

    /// <summary>The channels are not limited to 0..1.</summary>
    public static Color ToRGB(this HCL color)
    {
        // The exponent below divides by the lightness.
        if (color.lightness == 0)
            return Color.Black.SetAlpha(color.alpha);
        float lightness = color.lightness * HCL.HCLmaxL * 2;
        float q = MathF.Exp((1 - color.chroma / lightness) * Gamma);
        float grey = (lightness - color.chroma) / (2 * q - 1);
        float spread = color.chroma / q;
        var pure = PureColor(color.hue);
        return new(grey + spread * pure.R, grey + spread * pure.G, grey + spread * pure.B, color.alpha);
    }

    public static HCL ToHCL(this Color color)
    {
        float least = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float most = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float spread = most - least;
        float angle = spread == 0 ? 0 : float.Atan2Pi(color.G - color.B, color.R - color.G);
        // Without the check, black would divide 0 by 0.
        float q = MathF.Exp(spread == 0 ? Gamma : Gamma * least / most);
        // Half turns become turns, evened out between the primaries: green has angle 0.75, so
        // 0.375 - 0.25 / 6 gives 1/3.
        return new(
            Fraction(angle / 2 - MathF.Min(Fraction(angle), Fraction(-angle)) / 6),
            spread * q,
            ((most + least) * MathF.Min(q, 1) - least) / (HCL.HCLmaxL * 2),
            color.A
        );
    }

    public static HCL RGBtoHCL(Color color) => color.ToHCL();

    /// <summary>
    /// Expects a hue from 0 to 1. Green's 1/3 is bent to 0.375 turns, so t is -1 and (1 + t) / t
    /// leaves red at 0.
    /// </summary>
    static Color PureColor(float hue)
    {
        float t = MathF.Tan(MathF.Tau * (hue + MathF.Min(Fraction(2 * hue) / 4, Fraction(-2 * hue) / 8)));
        // The two narrow sectors step over the tangent's poles, at yellow and at blue.
        return (6 * hue) switch
        {
            <= 0.999f => new(1, t / (1 + t), 0),
            <= 1.001f => new(1, 1, 0),
            <= 2 => new((1 + t) / t, 1, 0),
            <= 3 => new(0, 1, 1 + t),
            <= 3.999f => new(0, 1 / (1 + t), 1),
            <= 4.001f => new(0, 0, 1),
            <= 5 => new(-1 / t, 0, 1),
            _ => new(1, 0, -t),
        };
    }

    static float Fraction(float value) => value - MathF.Floor(value);
}
