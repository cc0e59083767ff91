namespace BrambleGlade.Shell;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public const float Radius = 14;
    public const float ButtonHeight = 56;

    /// <summary>How far a button's face stands above its base.</summary>
    public const float ButtonRise = 7;

    public static readonly Color Ink = Color.Hex(0x3B2A4A);
    public static readonly Color FadedInk = Color.Hex(0x85738F);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);

    /// <summary>A hollow in a cream card: behind a list, a field or a switch.</summary>
    public static readonly Color Sand = Color.Hex(0xEFDDB8);

    public static readonly Color Yellow = Color.Hex(0xFFBC3E);
    public static readonly Color Orange = Color.Hex(0xFF8A3C);
    public static readonly Color Red = Color.Hex(0xF2545B);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Green = Color.Hex(0x4DBB5E);
    public static readonly Color Teal = Color.Hex(0x26B5A8);
    public static readonly Color Blue = Color.Hex(0x4C8DF6);
    public static readonly Color Purple = Color.Hex(0x9B6BE8);

    /// <summary>What darkens the screen behind a window or an overlay.</summary>
    public static readonly Color Shade = Ink with { A = 0.62f };

    /// <summary>The dark side of something in this colour.</summary>
    public static Color SideOf(Color face) => Color.Lerp(face * face, Ink, 0.28f) with { A = face.A };

    /// <summary>Ink on a light ground, white on any other.</summary>
    public static Color InkOn(Color ground) =>
        0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.74f ? Ink : Color.White;
}
