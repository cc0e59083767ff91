namespace BrambleGlade.Levels;

/// <summary>Holds one of four directions in "gizmoDirection".</summary>
public sealed class Direction4Gizmo(Sides allowed = Sides.All) : DirectionGizmo(4)
{
    public Sides allowed { get; private set; } = allowed;

    public Direction4 direction
    {
        get => Record.gizmoDirection ??= GetFirstAvailableDirection();
        set
        {
            Record.gizmoDirection = value;
            ShowDirection();
        }
    }

    protected override int Stored
    {
        get => (int)direction;
        set => Record.gizmoDirection = (Direction4)value;
    }

    public Direction4 GetFirstAvailableDirection() => (Direction4)FirstAllowed();

    /// <summary>For an entity whose shape decides the directions. It turns if its present one is not among them.</summary>
    public void Allow(Sides sides)
    {
        allowed = sides;
        if (!sides.Has(direction))
            direction = GetFirstAvailableDirection();
    }

    internal override bool Accepts(Direction4 direction) => base.Accepts(direction) && allowed.Has(direction);

    protected override bool Allows(int direction) => allowed.Has((Direction4)direction);
}
