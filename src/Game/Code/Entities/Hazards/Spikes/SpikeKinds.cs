/*
 * Describes two kinds of spike: a strip whose cells each hold a LongSpike, which picks its art and
 * box from its neighbours later, and a single ShortSpike, turned by its gizmo, which hurts through
 * a trigger.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class SpikeKinds
{
    public static EntityKind Long =>
        new(
            "spikes",
            ToolbarTab.Traps,
            slot: 0,
            TranslationKey.Editor_Toolbar_Sub_Spikes,
            LevelEntityBehaviour.DoNothing
        )
        {
            repeat = true,
            resize = Sides.All,
            startSize = new(2, 1),
            prefab = (cell, _) =>
                cell.Add(new LongSpike(cell.AddArt("Spikes/straight", DrawOrder.Props), cell.Add(new BoxCollider()))),
        };

    public static EntityKind Short =>
        new(
            "short-spike",
            ToolbarTab.Traps,
            slot: 1,
            TranslationKey.Editor_Toolbar_Sub_ShortSpike,
            LevelEntityBehaviour.Carve
        )
        {
            gizmo = () => new Direction4Gizmo(),
            prefab = (cell, entity) =>
            {
                cell.Angle = entity.Handle<Direction4Gizmo>().direction.ToDegree();
                cell.AddStillArt("Spikes/short", DrawOrder.Props);
                // The box spans -0.48 to -0.08 in the cell's own height, so it hugs the side the
                // spike stands on and turns with the cell.
                cell.AsTrigger(new BoxCollider { Size = new(0.24f, 0.4f), Offset = new(0, -0.28f) });
                cell.Add(new ShortSpike());
            },
        };
}
