/*
 * Turns attribute text into floats and matrices, in the invariant culture so that "0.5" reads
 * alike on every machine. Transform cuts its text into steps, and Step reads each one by its name
 * and count of numbers.
 */
using System.Globalization;

namespace BrambleGlade.Engine;

/// <summary>Reads the numbers and transforms in an SVG's attributes.</summary>
static class SvgValues
{
    const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null gives an empty array, and "0, 1" gives two numbers because the empty piece between
    /// comma and space is dropped.
    /// </summary>
    public static float[] Numbers(string? text) => Array.ConvertAll(text?.Split([' ', ','], Words) ?? [], Number);

    /// <param name="text">Like "translate(10 20) rotate(45)", where the last step acts first.</param>
    public static Matrix3x2 Transform(string? text)
    {
        var all = Matrix3x2.Identity;
        // The closing bracket is cut off here, so Step gets "rotate(45". Each later step is
        // multiplied on the left, where it acts before the earlier ones; text without steps leaves
        // the identity.
        foreach (string step in text?.Split(')', Words) ?? [])
            all = Step(step) * all;
        return all;
    }

    static Matrix3x2 Step(string text)
    {
        string[] parts = text.Split('(', 2, Words);
        return (parts[0], Numbers(parts.ElementAtOrDefault(1))) switch
        {
            ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
            ("scale", [var both]) => Matrix3x2.CreateScale(both),
            ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
            ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
            ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(
                float.DegreesToRadians(degrees),
                new(x, y)
            ),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
            _ => throw new FormatException($"Art cannot be transformed by {text})."),
        };
    }
}
