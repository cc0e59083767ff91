namespace BrambleGlade.Levels;

/// <summary>The handle of an entity's second point. It snaps to cells, and keeps its place when the entity moves.</summary>
public sealed class PositionGizmo : Gizmo
{
    const float PictureScale = 0.7f;

    static readonly Vector2 defaultOffset = new(2, 0);

    public Signal On_PositionMoved { get; } = new();

    /// <summary>From the entity's centre.</summary>
    public Vector2 position
    {
        get => (Record.gizmoOffset ??= new(defaultOffset)).ToVector2();
        set => Record.gizmoOffset = new(value);
    }

    public static Vector2 ClampPositionToInsideRect(Vector2 point)
    {
        var (edge, lastCenter) = (Room.Field.Max, Room.Field.Max - Room.TileOffset);
        return new(
            MathF.Abs(point.X) > edge.X ? MathF.CopySign(lastCenter.X, point.X) : point.X,
            MathF.Abs(point.Y) > edge.Y ? MathF.CopySign(lastCenter.Y, point.Y) : point.Y
        );
    }

    /// <summary>Stays at a place, or as near as the room allows. If that is the entity's centre, it steps past it.</summary>
    internal void KeepAt(Vector2 place)
    {
        var center = levelEntity.centerPosition;
        var inside = ClampPositionToInsideRect(place);
        position = inside == center ? -Vector2.Round((place - center).Normalized()) : inside - center;
        On_PositionMoved.Raise();
    }

    protected override void Build()
    {
        graphic.Scale = new(PictureScale);
        AddShadow("disc");
        AddSprite("point").Color = levelEntity.PaleColor;
    }

    protected override bool Drag(Vector2 target)
    {
        var offset = ClampPositionToInsideRect(Room.CellCenter(target)) - levelEntity.centerPosition;
        if (offset == position || offset == Vector2.Zero)
            return false;
        position = offset;
        levelEntity.Rebuild();
        On_PositionMoved.Raise();
        return true;
    }
}
