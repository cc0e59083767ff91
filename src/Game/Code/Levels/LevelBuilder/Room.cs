namespace BrambleGlade.Levels;

/// <summary>The measures of a room. Level coordinates are tiles from its middle, y upwards.</summary>
public static class Room
{
    public static int Width => Globals.gameConstants.levelWidth;

    public static int Height => Globals.gameConstants.levelHeight;

    public static Vector2 TileOffset => Globals.gameConstants.tileOffset;

    /// <summary>Without the row of solid tiles below it.</summary>
    public static Rect Field => Rect.Around(Vector2.Zero, new(Width, Height));

    /// <summary>The centre of the cell that holds a point.</summary>
    public static Vector2 CellCenter(Vector2 point) => point.FloorVector2ToInt() + TileOffset;
}
