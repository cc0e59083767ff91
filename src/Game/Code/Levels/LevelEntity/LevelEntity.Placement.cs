namespace BrambleGlade.Levels;

// Moving and resizing.
public partial class LevelEntity
{
    public static readonly Signal<LevelEntity> On_EntityMoved = new();
    public static readonly Signal<LevelEntity> On_EntityStoppedMoving = new();
    public static readonly Signal<LevelEntity> On_EntityStartedChangingSize = new();
    public static readonly Signal<LevelEntity> On_EntityChangedSize = new();
    public static readonly Signal<LevelEntity> On_EntityStoppedChangingSize = new();

    /// <summary>A floor that lies a hair below a grid line is still on it.</summary>
    const float GroundTolerance = 0.01f;

    static readonly LayerMask ground = LayerMask.Of(Layers.Default, Layers.Cannon, Layers.OneWayPlatform, Layers.Slope);

    /// <summary>Out of the toolbar and not put down yet. Until then it carries its second point along.</summary>
    public bool IsNew { get; private set; } = true;

    /// <summary>The corners that it may have once it is put down.</summary>
    Rect Limits => Room.Field with { Min = Room.Field.Min - new Vector2(0, kind.allowBottomLinePlacement ? 1 : 0) };

    /// <summary>Moves it to the grid place nearest to a point, which may lie outside the room until the drag ends.</summary>
    /// <returns>Whether it moved.</returns>
    public bool SetPositon(Vector2 target)
    {
        var step = kind.fixedCenter
            ? (Room.CellCenter(target) - centerPosition).RoundVector2ToInt()
            : new Vector2Int(LowEdge(target.X, GetWidth()), LowEdge(target.Y, GetHeight())) - bottomLeft;
        if (step == Vector2Int.Zero)
            return false;
        Reshape(bottomLeft + step, topRight + step, centerPosition + step);
        On_EntityMoved.Raise(this);
        return true;

        static int LowEdge(float center, int size) =>
            (size % 2 == 1 ? Maths.FloorToInt(center) : Maths.RoundToInt(center)) - size / 2;
    }

    /// <summary>The end of a drag: over the delete area it is deleted, anywhere else it is trimmed to the room.</summary>
    public void OnFinishedMoving()
    {
        On_EntityStoppedMoving.Raise(this);
        if (EditorFocus.IsInDeleteArea(centerPosition))
        {
            DestroySelf();
            return;
        }
        UpdateSize();
        if (IsNew)
            positionGizmo?.KeepAt(SecondPosition);
        IsNew = false;
        Rebuild();
        if (kind.standsOnGround)
            PutDownOnGround();
    }

    /// <summary>Lowers it onto the first thing below that the animal stands on: rock, a block, a slope or a platform.</summary>
    void PutDownOnGround()
    {
        if (Physics.Raycast(centerPosition, -Vector2.UnitY, Room.Field.Height + 1, ground) is not { } hit)
            return;
        int drop = Maths.FloorToInt(bottomLeft.Y - hit.Point.Y + GroundTolerance);
        if (drop <= 0)
            return;
        var step = new Vector2Int(0, -drop);
        Reshape(bottomLeft + step, topRight + step, centerPosition + step);
        On_EntityMoved.Raise(this);
    }

    /// <summary>The end of a resize: cells that it kept are built anew, as after a drag.</summary>
    public void OnFinishedResizing()
    {
        if (kind.cellsStandAlone)
            Rebuild();
        On_EntityStoppedChangingSize.Raise(this);
    }

    /// <summary>Takes one side from a resize handle, if any, and keeps all four in the room and the minimum size apart.</summary>
    public void UpdateSize(ScaleGizmo? dragged = null)
    {
        var (low, high) = (bottomLeft, topRight);
        // A handle that was stopped short of the centre stands on half a tile.
        var edge = dragged is null
            ? default
            : dragged.Object.Position
                - dragged.scaleDirection.ToVector() * EntityFrame.scaleGizmoOffset
                + new Vector2(0.01f);
        switch (dragged?.scaleDirection)
        {
            case Direction4.Up:
                high.Y = Math.Max(Maths.RoundToInt(edge.Y), low.Y + kind.minSize.Y);
                break;
            case Direction4.Right:
                high.X = Math.Max(Maths.RoundToInt(edge.X), low.X + kind.minSize.X);
                break;
            case Direction4.Down:
                low.Y = Math.Min(Maths.FloorToInt(edge.Y), high.Y - kind.minSize.Y);
                break;
            case Direction4.Left:
                low.X = Math.Min(Maths.FloorToInt(edge.X), high.X - kind.minSize.X);
                break;
        }
        var limits = Limits;
        low = Vector2.Clamp(low, limits.Min, limits.Max - kind.minSize).RoundVector2ToInt();
        high = Vector2.Clamp(high, limits.Min + kind.minSize, limits.Max).RoundVector2ToInt();
        if (low == bottomLeft && high == topRight)
            return;

        var pulledIn = Vector2.Clamp(centerPosition, limits.Min + Room.TileOffset, limits.Max - Room.TileOffset);
        Reshape(low, high, kind.fixedCenter ? pulledIn : Rect.Between(low, high).Center);
        ShowScaleGizmos(IsInteractable);
        On_EntityChangedSize.Raise(this);
    }

    void Reshape(Vector2Int low, Vector2Int high, Vector2 center)
    {
        var secondPoint = SecondPosition;
        (serializableData.bottomLeft, serializableData.topRight, serializableData.centerPosition) = (low, high, center);
        if (!IsNew)
            positionGizmo?.KeepAt(secondPoint);
        Rebuild(keepsCells: kind.cellsStandAlone);
    }
}
