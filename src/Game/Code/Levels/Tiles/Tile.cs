namespace BrambleGlade.Levels;

/// <summary>One cell of the room: solid, or carved open with strips along the sides that meet rock.</summary>
public sealed class Tile(LevelBuilder builder, int column, int row, BoxCollider boxCollider2D)
{
    /// <summary>The carving's sum while it runs, and 0 in between.</summary>
    internal int tileModifier;

    /// <summary>The ramps of slopes in this cell. Their lit top takes the place of the corners above.</summary>
    internal int ramps;

    bool top,
        right,
        bottom,
        left,
        topLeft,
        topRight,
        bottomLeft,
        bottomRight;

    public Vector2 Position { get; } = boxCollider2D.Object.Position;

    /// <summary>The row below the field, which is never carved.</summary>
    public bool isBottomRow => row == 0;

    public bool IsSolid => boxCollider2D.Enabled;

    /// <summary>Whether it is solid ground with a floor strip on top.</summary>
    public bool floor { get; private set; }

    public bool top_wall => top && !IsSolid;

    public bool right_wall => right && !IsSolid;

    public bool bottom_wall => bottom && !IsSolid;

    public bool left_wall => left && !IsSolid;

    public TileCorner topLeft_Corner => Corner(top, left, topLeft);

    public TileCorner topRight_Corner => Corner(top, right, topRight);

    public TileCorner bottomLeft_Corner => IsAboveRamp ? TileCorner.None : Corner(bottom, left, bottomLeft);

    public TileCorner bottomRight_Corner => IsAboveRamp ? TileCorner.None : Corner(bottom, right, bottomRight);

    /// <summary>All that the room's picture shows of this tile, in one number.</summary>
    internal int Look =>
        (IsSolid ? 1 : 0)
        | (floor ? 2 : 0)
        | (top_wall ? 4 : 0)
        | (right_wall ? 8 : 0)
        | (bottom_wall ? 16 : 0)
        | (left_wall ? 32 : 0)
        | (int)topLeft_Corner << 6
        | (int)topRight_Corner << 8
        | (int)bottomLeft_Corner << 10
        | (int)bottomRight_Corner << 12;

    bool IsAboveRamp => !bottom && builder.GetTile(column, row - 1)?.ramps > 0;

    /// <summary>A place outside the grid counts as solid.</summary>
    public bool IsNeighbourColliderEnabled(int offsetX, int offsetY) =>
        builder.GetTile(column + offsetX, row + offsetY)?.IsSolid ?? true;

    internal void ApplyModifier()
    {
        bool solid = isBottomRow || tileModifier <= 0;
        tileModifier = 0;
        if (solid != IsSolid)
            boxCollider2D.Enabled = solid;
    }

    internal void UpdateTile() => floor = IsSolid && !IsNeighbourColliderEnabled(0, 1);

    internal void UpdateMask()
    {
        topLeft = IsNeighbourColliderEnabled(-1, 1);
        top = IsNeighbourColliderEnabled(0, 1);
        topRight = IsNeighbourColliderEnabled(1, 1);
        left = IsNeighbourColliderEnabled(-1, 0);
        right = IsNeighbourColliderEnabled(1, 0);
        bottomLeft = IsNeighbourColliderEnabled(-1, -1);
        bottom = IsNeighbourColliderEnabled(0, -1);
        bottomRight = IsNeighbourColliderEnabled(1, -1);
    }

    TileCorner Corner(bool aboveOrBelow, bool beside, bool diagonal) =>
        IsSolid ? TileCorner.None
        : aboveOrBelow && beside ? TileCorner.Inner
        : diagonal && !aboveOrBelow && !beside ? TileCorner.Outer
        : TileCorner.None;
}
