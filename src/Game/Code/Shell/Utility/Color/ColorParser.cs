namespace BrambleGlade.Shell;

/// <summary>The colours that rich-text tags name.</summary>
public static class ColorParser
{
    /// <summary>An unknown name gives transparent black.</summary>
    public static Color Parse(string name) =>
        name.ToLowerInvariant() switch
        {
            "black" => Color.Black,
            "blue" => new(0, 0, 1),
            "cyan" => new(0, 1, 1),
            "gray" or "grey" => new(0.5f, 0.5f, 0.5f),
            "green" => new(0, 1, 0),
            "magenta" => new(1, 0, 1),
            "red" => new(1, 0, 0),
            "white" => Color.White,
            "yellow" => Color.Hex(0xFFEB04),
            _ => Color.Clear,
        };
}
