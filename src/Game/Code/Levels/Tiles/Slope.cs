namespace BrambleGlade.Levels;

/// <summary>One cell of a slope entity on or below its diagonal: a ramp, or the solid filler under the ramps.</summary>
/// <param name="offset">The column, counted from the low end, and the row.</param>
public sealed class Slope(LevelEntity entity, Vector2Int offset) : Component
{
    const float BlockingProbe = 0.45f;

    /// <summary>It stops short of the ramp's top, so that whoever climbs the ramp does not bump into it.</summary>
    static readonly Rect back = new(0.45f, -0.5f, 0.05f, 0.85f);

    Tile? tile;

    public Vector2Int offset { get; } = offset;

    /// <summary>1 when it rises to the right, -1 when to the left.</summary>
    public int slopeDirection { get; } = DirectionOf(entity);

    public bool isSlope => offset.X == offset.Y;

    /// <summary>A ramp under something solid, which is drawn without its lit top.</summary>
    public bool fakeSlope { get; private set; }

    public static int DirectionOf(LevelEntity entity) =>
        entity.serializableData.gizmoDirection == Direction4.Left ? -1 : 1;

    public void UpdateSlope() =>
        fakeSlope =
            isSlope
            && !Physics
                .OverlapBox(Object.Position + Vector2.UnitY, new(BlockingProbe), LayerMask.Of(Layers.Default))
                .IsEmpty;

    protected override void OnAttach()
    {
        if (!isSlope)
        {
            Object.Add(new BoxCollider());
            return;
        }
        var ramp = Object.AddChild("Ramp");
        ramp.Layer = Layers.Slope;
        ramp.Add(new TriangleCollider(Facing(new(-0.5f, -0.5f)), Facing(new(0.5f, -0.5f)), Facing(new(0.5f, 0.5f))));
        if (offset.X == 0)
            Object.Add(new EdgeCollider { Offset = new(0, -0.5f) });
        if (offset.Y == Math.Min(entity.GetWidth(), entity.GetHeight()) - 1)
            Object.Add(new BoxCollider { Offset = Facing(back.Center), Size = back.Size });
    }

    protected override void OnEnable()
    {
        if (!isSlope)
            return;
        tile = LevelBuilder.instance.GetTileAtPosition(Object.Position);
        tile?.ramps += 1;
        Listen(LevelEntity.On_EntityMoved, UpdateSlope);
        Listen(LevelEntity.On_EntityChangedSize, UpdateSlope);
        Listen(LevelBuilder.On_CostUpdate, UpdateSlope);
    }

    protected override void OnDisable() => tile?.ramps -= 1;

    protected override void Start() => UpdateSlope();

    Vector2 Facing(Vector2 point) => point with { X = point.X * slopeDirection };
}
