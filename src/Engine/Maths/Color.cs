/*
 * Holds a colour as four floats and converts it to and from hex text, hue-saturation-value and
 * Skia's byte colours. Arithmetic does not limit the channels, so a product may leave 0..1; ToByte
 * clamps them only on the way out to hex or Skia. Going through bytes therefore rounds a colour to
 * steps of 1/255.
 */
using System.Globalization;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Alpha is 0 here too: the parameter's default of 1 applies only when the constructor is
    /// called.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The short form doubles each digit, so "#F80" is read on as "#FF8800".
        if (text is ['#', var r, var g, var b])
            text = $"#{r}{r}{g}{g}{b}{b}";
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // With eight digits the low byte is alpha: "#FF000080" gives Hex(0xFF0000) with A =
        // 128/255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (value & 255) / 255f };
        return true;
    }

    /// <summary>An opaque colour from hue (in turns), saturation and value.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // The channel dips by value * saturation where sector lies from 1 to 3. For hue 0 the
            // sectors are 5, 3 and 1, which at full saturation and value gives red 1, green 0,
            // blue 0.
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = MathF.Max(R, MathF.Max(G, B));
        float spread = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and either zero would become a divisor below.
        if (spread == 0 || value == 0)
            return (0, 0, value);
        float sector =
            value == R ? (G - B) / spread
            : value == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        // A red leaning to blue has a negative sector, which Repeat wraps: (1, 0, 0.5) gives -0.5,
        // so hue is about 0.917.
        return (Maths.Repeat(sector / 6, 1), spread / value, value);
    }

    /// <summary>Mixes all four channels; <paramref name="t"/> is limited to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>"#RRGGBBAA".</summary>
    public readonly string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public readonly SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public static Color FromSkia(SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
