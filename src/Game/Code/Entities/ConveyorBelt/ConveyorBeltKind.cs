/*
 * Describes the conveyor belt to the level editor and assembles its content, with Kind passing
 * Build on as the prefab.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class ConveyorBeltKind
{
    public static EntityKind Kind =>
        new(
            "conveyor-belt",
            ToolbarTab.Basics,
            slot: 5,
            TranslationKey.Editor_Toolbar_Sub_ConveyorBelt,
            LevelEntityBehaviour.Carve
        )
        {
            gizmo = () => new RotationGizmo(),
            resize = Sides.All,
            startSize = new(3, 1),
            nodes = Nodes.Input,
            prefab = Build,
        };

    static void Build(SceneObject content, LevelEntity entity)
    {
        // A belt with no stored rotation runs clockwise.
        var (size, rotation) = (entity.Area.Size, entity.serializableData.gizmoRotation ?? Rotation.Clockwise);
        content.Add(new BeltCasingRenderer(size) { Order = DrawOrder.Blocks });
        // Above the bodies, so that those of a room full of belts are kept together with its picture.
        var belts = content.Add(new BeltRenderer(size, rotation) { Order = DrawOrder.Blocks + 1 });
        // Picture and push get the same rotation, so that the chain is seen to run the way riders
        // are carried.
        content.Add(new ConveyourBelt(content.Add(new BoxCollider { Size = size }), belts, rotation));
    }
}
