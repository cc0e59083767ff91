/*
 * Builds palettes by asking a function for the colour of each role: 0 is main, 1 floor, 2 wall and
 * 3 pattern. ColorsIn chooses that function by the colour space in the game constants, while
 * Scramble and the grey palette bring their own.
 */
namespace BrambleGlade.Levels;

/// <summary>Random colours and level palettes.</summary>
public static class ColorGenerator
{
    /// <summary>How much darker than white main, floor, wall and pattern are.</summary>
    static readonly float[] vibranceFallOff = [0.1f, 0.25f, 0.6f, 0.7f];

    public static ColorPalette GetRandomColorPalette(bool scramble)
    {
        var palette = Palette(ColorsIn(Globals.gameConstants.colorSpace));
        return scramble ? Scramble(palette) : palette;
    }

    /// <summary>A new palette with the same colours in random roles.</summary>
    public static ColorPalette Scramble(ColorPalette input)
    {
        var bag = new Pool<Color>([input.main, input.floor, input.pattern, input.wall]);
        return Palette(_ => bag.Fish());
    }

    /// <summary>Four greys, from dark to light.</summary>
    public static ColorPalette GetHighContrastMonoChromatic() =>
        Palette(role => new HCL(0, 0, 0.2f * (role + 1)).ToRGB());

    public static Color GetRandomColor(float vibrance) => Color.FromHsv(Rng.Value, Rng.Value, vibrance);

    static Func<int, Color> ColorsIn(ColorSpace space)
    {
        switch (space)
        {
            case ColorSpace.HSV:
                // Drawn once, outside the function, so the four colours share it and differ in
                // hue. Their brightness is 0.9, 0.75, 0.4 and 0.3 in the order of the roles.
                float saturation = Rng.Range(0.3f, 0.9f);
                return role => Color.FromHsv(Rng.Value, saturation, 1 - vibranceFallOff[role]);
            case ColorSpace.HCL:
                var first = new HCL(Rng.Value, Rng.Range(0.3f, 1), Rng.Range(0.5f, 1));
                // Spreads the hues by quarters: a first hue of 0.1 gives 0.1, 0.35, 0.6 and 0.85.
                // The other two values stay the same.
                return role => (first with { hue = MathIsHard.Normalize(first.hue + 0.25f * role, 0, 1) }).ToRGB();
            case ColorSpace.HSI:
                float purity = Rng.Range(0.3f, 1);
                return _ => new HSI(Rng.Value, purity, 1).ToRGB().SetAlpha(1);
            default:
                return _ => new(Rng.Value, Rng.Value, Rng.Value);
        }
    }

    static ColorPalette Palette(Func<int, Color> colorOfRole) =>
        new()
        {
            main = colorOfRole(0),
            floor = colorOfRole(1),
            wall = colorOfRole(2),
            pattern = colorOfRole(3),
        };
}
