using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Rows of blocks that act through one face: the fire block and the table saw.</summary>
static class FacedBlock
{
    /// <summary>Turns a cell to the entity's direction, which can only be across the row.</summary>
    public static Direction4 Turn(SceneObject cell, LevelEntity entity)
    {
        var handle = entity.Handle<Direction4Gizmo>();
        handle.Allow(
            entity.GetWidth().CompareTo(entity.GetHeight()) switch
            {
                > 0 => Sides.Vertical,
                < 0 => Sides.Horizontal,
                _ => entity.GetCost() == 1 ? Sides.All : Sides.Up,
            }
        );
        cell.Angle = handle.direction.ToDegree();
        return handle.direction;
    }
}
