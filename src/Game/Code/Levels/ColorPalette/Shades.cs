namespace BrambleGlade.Levels;

/// <summary>The tones that a palette gives to the room and to everything block-like in it. All are opaque.</summary>
public readonly struct Shades(ColorPalette palette)
{
    const float Step = 0.1f;

    /// <summary>The rock that the room is carved out of.</summary>
    public Color Main { get; } = Shade(palette.main, 0);

    public Color Side { get; } = Shade(palette.main, -Step);

    public Color Ceiling { get; } = Shade(palette.main, -2 * Step);

    public Color Wall { get; } = Shade(palette.wall, 0);

    public Color Pattern { get; } = Shade(palette.pattern, 0);

    /// <summary>The front of a block or a floor.</summary>
    public Color Face { get; } = Shade(palette.floor, 0);

    /// <summary>Its top, and the ground.</summary>
    public Color Light { get; } = Shade(palette.floor, Step);

    /// <summary>Its sides.</summary>
    public Color Dark { get; } = Shade(palette.floor, -Step);

    static Color Shade(Color color, float change) => color.SetVibrance(color.GetVibrance() + change).SetAlpha(1);
}
