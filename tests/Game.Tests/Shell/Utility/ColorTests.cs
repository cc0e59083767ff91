/*
 * Checks colour conversions, mixing in Lab, and the generated palettes with their written form.
 * Comparisons use tolerances or rounding because the conversions work in floats. Colors lists a
 * palette's roles in a fixed order, on which the palette checks depend.
 */
using BrambleGlade.Levels;
using Newtonsoft.Json;

namespace BrambleGlade.Tests.Shell;

public sealed class ColorTests
{
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1 / 6f, 1, 1, 0)]
    [InlineData(0.5f, 0, 1, 1)]
    [InlineData(4 / 6f, 0, 0, 1)]
    public void Pure_hues_come_out_of_both_colour_spaces(float turns, float r, float g, float b)
    {
        var pure = new Color(r, g, b);

        AssertNear(pure, pure.ToHCL().ToRGB(), 0.05f);
        // ToHSI gives the hue in degrees, while the HSI constructor below takes radians and the
        // mean of the channels as intensity. Yellow is 1/6 of a turn, hence 60 degrees and an
        // intensity of 2/3.
        Assert.Equal(turns * 360, pure.ToHSI().hue, 0.1f);
        AssertNear(pure, new HSI(turns * MathF.Tau, 1, (r + g + b) / 3).ToRGB(), 0.001f);
    }

    [Fact]
    public void A_mix_in_lab_lies_evenly_between_its_ends()
    {
        // Halfway in Lab is halfway in perceived lightness, which is a grey of about 0.466 per
        // channel rather than 0.5.
        AssertNear(new(0.466f, 0.466f, 0.466f), LABColor.Lerp(Color.Black, Color.White, 0.5f), 0.025f);
        // An amount of 2 is clamped to the end colour instead of running past red.
        AssertNear(new(1, 0, 0), LABColor.Lerp(Color.White, new(1, 0, 0, 0), 2), 0.01f);
    }

    [Fact]
    public void A_palette_darkens_by_role_and_scrambling_only_reorders_it()
    {
        using var game = new TestGame().OpenEmpty();

        var palette = ColorGenerator.GetRandomColorPalette(scramble: false);

        Assert.Equal(
            [0.9f, 0.75f, 0.4f, 0.3f],
            Colors(palette).Select(color => MathIsHard.Round(color.GetVibrance(), 3))
        );
        Assert.Single(Colors(palette).Select(color => MathIsHard.Round(color.GetSaturation(), 3)).Distinct());
        // Sorting by vibrance restores the unscrambled order only if no colour was changed; this
        // works because the four vibrances differ.
        Assert.Equal(
            Colors(palette),
            Colors(ColorGenerator.Scramble(palette)).OrderByDescending(color => color.GetVibrance())
        );
        Assert.All(
            Colors(ColorGenerator.GetHighContrastMonoChromatic()),
            color => Assert.Equal(0, color.GetSaturation())
        );
    }

    /// <summary>
    /// The floor colour is written under the key "sub", and roles left unset become null. The hex
    /// rounds each channel: 0.5 * 255 = 127.5 gives 80, and 0.498 * 255 = 126.99 gives 7F.
    /// </summary>
    [Fact]
    public void A_palette_is_written_as_level_files_hold_it() =>
        Assert.Equal(
            """{"main":null,"sub":{"r":1.0,"g":0.5,"b":0.498,"a":1.0,"hex":"#FF807F"},"wall":null,"pattern":null}""",
            JsonConvert.SerializeObject(new ColorPalette { floor = new(1, 0.5f, 0.498f) }.GetSerializableData())
        );

    static Color[] Colors(ColorPalette palette) => [palette.main, palette.floor, palette.wall, palette.pattern];

    static void AssertNear(Color expected, Color actual, float tolerance)
    {
        Assert.Equal(expected.R, actual.R, tolerance);
        Assert.Equal(expected.G, actual.G, tolerance);
        Assert.Equal(expected.B, actual.B, tolerance);
    }
}
