using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The sawblade's entity. A square one is moved by its size handle, any other by a direction along its length.</summary>
public sealed class LevelEntitySawblade(EntityKind kind) : LevelEntity(kind)
{
    Direction4Gizmo? directionGizmo;

    public NumberGizmo numberGizmo { get; private set; } = null!;

    /// <summary>Where the saw starts: the middle of the top right cell.</summary>
    public Vector2 pointA => topRight - Room.TileOffset;

    protected override void OnAttach()
    {
        base.OnAttach();
        numberGizmo = Handle<NumberGizmo>();
    }

    protected override Gizmo ChooseHandle() => GetWidth() == GetHeight() ? numberGizmo : UpdateDirectionGizmo();

    Direction4Gizmo UpdateDirectionGizmo()
    {
        directionGizmo ??= AddHandle(new Direction4Gizmo());
        directionGizmo.Allow(GetWidth() > GetHeight() ? Sides.Horizontal : Sides.Vertical);
        return directionGizmo;
    }
}
