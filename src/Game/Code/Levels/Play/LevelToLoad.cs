namespace BrambleGlade.Levels;

/// <summary>What the next game scene plays and how it is coloured: filled before the change, read after it.</summary>
public static class LevelToLoad
{
    /// <summary>What the game scene plays outside the editor.</summary>
    public static Level? level;

    /// <summary>The palette of the next game scene; without one a random palette is made.</summary>
    public static ColorPalette? colorPalette;
}
