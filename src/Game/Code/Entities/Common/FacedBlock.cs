using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Rows of blocks that act through one face: the fire block and the table saw.</summary>
static class FacedBlock
{
    /// <summary>Turns a cell to the entity's stored direction.</summary>
    public static Direction4 Turn(SceneObject cell, LevelEntity entity)
    {
        var direction = entity.Handle<Direction4Gizmo>().direction;
        cell.Angle = direction.ToDegree();
        return direction;
    }

    /// <summary>The same for a block whose direction can only be across its row, as a fire block's.</summary>
    public static Direction4 TurnAcross(SceneObject cell, LevelEntity entity)
    {
        entity
            .Handle<Direction4Gizmo>()
            .Allow(
                entity.GetWidth().CompareTo(entity.GetHeight()) switch
                {
                    > 0 => Sides.Vertical,
                    < 0 => Sides.Horizontal,
                    _ => entity.GetCost() == 1 ? Sides.All : Sides.Up,
                }
            );
        return Turn(cell, entity);
    }
}
