namespace BrambleGlade.Shell;

/// <summary>The colours of the menu's pages, which the blind takes on the way back to them.</summary>
public static class MenuColors
{
    public static Color Main => new(1, 0.7372886f, 0.2431372f);
    public static Color FirstWorld => new(0.2980392f, 0.3843138f, 0.9019608f);
    public static Color SecondWorld => new(0.7246074f, 1, 0.359f);
    public static Color ThirdWorld => Color.Hex(0x9B6BE8);
}
