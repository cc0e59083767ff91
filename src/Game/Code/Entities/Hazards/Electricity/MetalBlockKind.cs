/*
 * Describes the metal block and builds its cells: a solid box with a still body, two spark sprites
 * that MetalBlock drives, and a trigger skin that asks the same MetalBlock whether it kills.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class MetalBlockKind
{
    public static EntityKind Kind =>
        new(
            "metal-block",
            ToolbarTab.Blocks,
            slot: 6,
            TranslationKey.Editor_Toolbar_Sub_MetalBlock,
            LevelEntityBehaviour.Carve
        )
        {
            repeat = true,
            resize = Sides.All,
            nodes = Nodes.Input,
            prefab = Build,
        };

    static void Build(SceneObject cell, LevelEntity entity)
    {
        cell.Add(new BoxCollider());
        cell.AddStillArt("MetalBlock/body", DrawOrder.Blocks);
        var block = cell.Add(
            new MetalBlock(
                cell.AddArt("MetalBlock/spark-1", DrawOrder.Hazards),
                cell.AddArt("MetalBlock/spark-1", DrawOrder.Hazards)
            )
        );
        var skin = cell.AddChild("Skin");
        // It reaches 0.02 beyond a one-unit cell on each side, so a body that the block stops can
        // still touch it.
        skin.AsTrigger(new BoxCollider { Size = new(1.04f) });
        skin.Add(new ElectricTrigger(block));
    }
}
