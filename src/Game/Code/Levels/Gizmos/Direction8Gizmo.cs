/*
 * Keeps an eight-way direction in the entity's record, within the allowed ones. Setting the
 * direction property also turns the arrow, while setting Stored changes only the record.
 */
namespace BrambleGlade.Levels;

/// <summary>Holds one of eight directions in "gizmoIndex".</summary>
/// <param name="allowed">None for all eight.</param>
public sealed class Direction8Gizmo(params Direction8[] allowed) : DirectionGizmo(8)
{
    public Direction8 direction
    {
        get => (Direction8)Stored;
        set
        {
            Stored = (int)value;
            ShowDirection();
        }
    }

    protected override int Stored
    {
        // Reading an empty record fills it with the first allowed direction.
        get => Record.gizmoIndex ??= FirstAllowed();
        set => Record.gizmoIndex = value;
    }

    public Direction8 GetFirstAvailableDirection() => (Direction8)FirstAllowed();

    /// <summary>
    /// With no list Allows takes any number, so undefined ones are ruled out first.
    /// </summary>
    internal override bool Accepts(int index) => Enum.IsDefined((Direction8)index) && Allows(index);

    protected override bool Allows(int direction) => allowed.Length == 0 || allowed.Contains((Direction8)direction);
}
