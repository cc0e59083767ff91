namespace BrambleGlade.Levels;

// The grid of tiles. It starts solid, and a cell is open where the entities over it add up to more than nothing.
public sealed partial class LevelBuilder
{
    const int FillModifier = -1000;
    const int CarveOverrideModifier = 10_000;

    public static readonly Signal On_CostUpdate = new();

    /// <summary>By column and row; row 0 is the bottom row below the field.</summary>
    Tile[,] tiles = new Tile[0, 0];

    bool holdsTiles;

    /// <summary>The cells that the current room's entities cover.</summary>
    public int cost { get; private set; }

    internal Tile[,] Tiles => tiles;

    static Vector2 GridOrigin => Room.Field.Min - Vector2.UnitY;

    public int GetCost() => cost;

    /// <summary>Whether every room keeps to the block budget: the current one as it stands, the others as stored.</summary>
    public bool IsWithinBudget()
    {
        int budget = Globals.gameConstants.blockBudget;
        return cost <= budget
            && Enumerable.Range(0, rooms.Count).All(index => index == currentRoom || CostOf(rooms[index]) <= budget);
    }

    /// <summary>The tile that holds a point; none outside the grid.</summary>
    public Tile? GetTileAtPosition(Vector2 position)
    {
        var (column, row) = (position - GridOrigin).FloorVector2ToInt();
        return GetTile(column, row);
    }

    /// <summary>Everything outside the grid is solid.</summary>
    public bool IsSolidAt(Vector2 position) => GetTileAtPosition(position)?.IsSolid ?? true;

    public void UpdateTiles()
    {
        if (holdsTiles)
            return;
        int newCost = 0;
        foreach (var entity in levelEntities)
        {
            newCost += entity.GetCost();
            Carve(entity);
        }
        foreach (var tile in tiles)
            tile.ApplyModifier();
        foreach (var tile in tiles)
            tile.UpdateTile();
        UpdateTileMasks();

        if (newCost == cost)
            return;
        cost = newCost;
        On_CostUpdate.Raise();
    }

    public void UpdateTileMasks()
    {
        foreach (var tile in tiles)
            tile.UpdateMask();
    }

    internal Tile? GetTile(int column, int row) =>
        (uint)column < tiles.GetLength(0) && (uint)row < tiles.GetLength(1) ? tiles[column, row] : null;

    /// <summary>For many changes at once, each of which would carve the whole room anew.</summary>
    internal void WithTilesUpdatedOnce(Action changes)
    {
        holdsTiles = true;
        Log.Guard(changes);
        holdsTiles = false;
        UpdateTiles();
    }

    /// <summary>What the room's entities cost once built, as <see cref="LevelEntity.GetCost"/> counts; unknown kinds are not built.</summary>
    static int CostOf(List<LevelEntity.SerializableData> room) =>
        room.Where(record => LevelEntityPrefabCatalog.GetPrefab(record.prefabId) is not null)
            .Sum(record =>
                BlockBudget.CostOf(record.bottomLeft.X, record.bottomLeft.Y, record.topRight.X, record.topRight.Y)
            );

    void Carve(LevelEntity entity)
    {
        int modifier = entity.kind.behaviour switch
        {
            LevelEntityBehaviour.Carve => 1,
            LevelEntityBehaviour.Fill => FillModifier,
            LevelEntityBehaviour.CarveOverride => CarveOverrideModifier,
            _ => 0,
        };
        if (modifier != 0)
            foreach (var position in entity.GetPositionsInside())
                GetTileAtPosition(position)?.tileModifier += modifier;
        foreach (var position in entity.GetExcludedTilePositionsInside())
            GetTileAtPosition(position)?.tileModifier = FillModifier;
    }

    void SpawnTiles()
    {
        tiles = new Tile[Room.Width, Room.Height + 1];
        for (int column = 0; column < tiles.GetLength(0); column++)
        for (int row = 0; row < tiles.GetLength(1); row++)
        {
            var cell = Object.AddChild("Tile", GridOrigin + new Vector2(column, row) + Room.TileOffset);
            tiles[column, row] = new(this, column, row, cell.Add(new BoxCollider()));
        }
        UpdateTiles();
    }

    /// <summary>Four walls, one tile thick, just outside the field.</summary>
    void PositionEdges()
    {
        foreach (var side in Enum.GetValues<Direction4>())
        {
            var wall = Object.AddChild($"{side} edge", side.ToVector() * (Room.Field.Max + Room.TileOffset));
            wall.Add(new BoxCollider { Size = side.IsHorizontal() ? new(1, Room.Height) : new(Room.Width, 1) });
        }
    }
}
