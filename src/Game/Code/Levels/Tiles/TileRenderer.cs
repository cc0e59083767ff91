/*
 * Paints the room from the tile grid in layers: back wall, wallpaper on the open tiles, then the
 * floor sprite on solid tiles with a floor, and strips and corners in the open ones. HasChanged
 * compares the tiles and looks with the copies that TakeNote stored at the last Draw, so a change
 * is found by its result and need not be reported. The tiles' masks must be up to date first,
 * since walls and corners are read from them.
 */
namespace BrambleGlade.Levels;

/// <summary>
/// Draws all tiles: the room as a shallow box cut into the rock, seen from the front. It is kept as a picture until a
/// tile, the palette, the wallpaper or the floor changes, whoever changes it.
/// </summary>
sealed class TileRenderer(LevelBuilder builder) : StillRenderer
{
    /// <summary>The width of the strips of ground, wall and ceiling.</summary>
    public const float Depth = 0.22f;

    int[] drawnTiles = [];
    Looks drawnLooks;

    Looks CurrentLooks => new(builder.Shades, builder.patternSpriteIndex, builder.floorSpriteIndex);

    protected override bool HasChanged()
    {
        var tiles = builder.Tiles;
        // The lengths are compared first, so that the index below can't run past drawnTiles.
        // Before the first drawing that array is empty, so a grid with tiles counts as changed.
        if (CurrentLooks != drawnLooks || tiles.Length != drawnTiles.Length)
            return true;
        int index = 0;
        foreach (var tile in tiles)
            if (tile.Look != drawnTiles[index++])
                return true;
        return false;
    }

    protected override void Draw(Painter painter)
    {
        var shades = builder.Shades;
        var tiles = builder.Tiles;
        TakeNote(tiles);
        DrawBackWall(painter, tiles, shades.Wall);

        var wallpaper = LevelBuilder.patternSprites[builder.patternSpriteIndex];
        foreach (var tile in tiles)
            if (!tile.IsSolid)
                painter.DrawSprite(wallpaper, Cell(painter, tile), shades.Pattern);

        var floor = LevelBuilder.floorSprites[builder.floorSpriteIndex];
        foreach (var tile in tiles)
        {
            if (tile.floor)
                painter.DrawSprite(floor, Cell(painter, tile), shades.Face);
            else if (!tile.IsSolid)
                DrawStrips(painter, tile, shades);
        }
    }

    void TakeNote(Tile[,] tiles)
    {
        drawnLooks = CurrentLooks;
        if (drawnTiles.Length != tiles.Length)
            drawnTiles = new int[tiles.Length];
        int index = 0;
        // HasChanged walks the grid in this same order, so an index means the same tile in both
        // methods.
        foreach (var tile in tiles)
            drawnTiles[index++] = tile.Look;
    }

    /// <summary>
    /// The layers all take their cells from here, so that wall, wallpaper, floor and strips end on
    /// the same pixels.
    /// </summary>
    static Rect Cell(Painter painter, Tile tile) => painter.SnapToPixels(Rect.Around(tile.Position, Vector2.One));

    /// <summary>One rectangle for each run of open tiles in a row.</summary>
    static void DrawBackWall(Painter painter, Tile[,] tiles, Color color)
    {
        // The current run began at first. With columns 0 and 4 solid and 1 to 3 open, column 0
        // sets it to 1, nothing is drawn until column 3 has a wall on its right, and one rectangle
        // then spans cells 1 to 3. A run at the grid's edge ends too, because a place outside
        // counts as solid.
        for (int row = 0; row < tiles.GetLength(1); row++)
        for (int first = 0, column = 0; column < tiles.GetLength(0); column++)
        {
            if (tiles[column, row].IsSolid)
                first = column + 1;
            else if (tiles[column, row].right_wall)
                painter.FillRect(
                    new(Cell(painter, tiles[first, row]).Min, Cell(painter, tiles[column, row]).Max),
                    color
                );
        }
    }

    static void DrawStrips(Painter painter, Tile tile, in Shades shades)
    {
        var cell = Cell(painter, tile);
        // The strips fill the gap between cell and inner. Snapping inner as well keeps their
        // inward edges on whole pixels.
        var inner = painter.SnapToPixels(Rect.Around(tile.Position, Vector2.One).Grown(-Depth));
        if (tile.left_wall)
            painter.FillRect(new(cell.Min, new(inner.Left, cell.Top)), shades.Side);
        if (tile.right_wall)
            painter.FillRect(new(new(inner.Right, cell.Bottom), cell.Max), shades.Side);
        if (tile.top_wall)
            painter.FillRect(new(new(cell.Left, inner.Top), cell.Max), shades.Ceiling);
        if (tile.bottom_wall)
            painter.FillRect(new(cell.Min, new(cell.Right, inner.Bottom)), shades.Light);

        // Corners come last, because the strips run the cell's full side and would cover them:
        // where two meet, the ceiling or ground strip lies over the end of the wall strip.
        Corner(tile.topLeft_Corner, Anchor.TopLeft, shades.Side, shades.Ceiling);
        Corner(tile.topRight_Corner, Anchor.TopRight, shades.Side, shades.Ceiling);
        Corner(tile.bottomLeft_Corner, Anchor.BottomLeft, shades.Side, shades.Light);
        Corner(tile.bottomRight_Corner, Anchor.BottomRight, shades.Side, shades.Light);

        void Corner(TileCorner shape, Vector2 corner, Color side, Color face)
        {
            if (shape == TileCorner.None)
                return;
            var (tip, heel) = (cell.PointAt(corner), inner.PointAt(corner));
            painter.FillRect(Rect.Between(tip, heel), face);
            // The wall's half lies against the wall strip that it continues.
            painter.FillTriangle(tip, heel, shape == TileCorner.Inner ? new(tip.X, heel.Y) : new(heel.X, tip.Y), side);
        }
    }

    /// <summary>The colours that the tiles take, and the wallpaper and floor by their indices.</summary>
    readonly record struct Looks(
        Color Wall,
        Color Pattern,
        Color Face,
        Color Side,
        Color Ceiling,
        Color Light,
        int Wallpaper,
        int Floor
    )
    {
        public Looks(in Shades shades, int wallpaper, int floor)
            : this(
                shades.Wall,
                shades.Pattern,
                shades.Face,
                shades.Side,
                shades.Ceiling,
                shades.Light,
                wallpaper,
                floor
            ) { }
    }
}
