/*
 * Builds two kinds of level entity that let movers through one way: a ledge and a gate. Both put
 * up their barrier with AddLedge, which marks an object with a layer and a tag and gives it an
 * edge collider. The ledge does this to the cell itself. The gate first turns its cell to the
 * direction picked in its gizmo, then hands two leaves and a barrier to a OneWayGate, which its
 * exit trigger also refers to.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class OneWayKinds
{
    static readonly BlockLook ledge = new("OneWayPlatform");
    /// <summary>
    /// Indexed by the gizmo's direction cast to int, so the order must follow the values of that
    /// enum.
    /// </summary>
    static readonly string[] gateTags =
    [
        Tags.OneWayGateNorth,
        Tags.OneWayGateEast,
        Tags.OneWayGateSouth,
        Tags.OneWayGateWest,
    ];

    public static EntityKind Platform =>
        new(
            "one-way-platform",
            ToolbarTab.Basics,
            slot: 2,
            TranslationKey.Editor_Toolbar_Sub_OneWayPlatform,
            LevelEntityBehaviour.Carve
        )
        {
            repeat = true,
            resize = Sides.Horizontal,
            startSize = new(3, 1),
            prefab = (cell, _) =>
            {
                AddLedge(cell, Tags.OneWayPlatform);
                cell.Add(new Block(ledge));
            },
        };

    public static EntityKind Gate =>
        new(
            "one-way-gate",
            ToolbarTab.Basics,
            slot: 3,
            TranslationKey.Editor_Toolbar_Sub_Gate,
            LevelEntityBehaviour.Carve
        )
        {
            repeat = true,
            resize = Sides.All,
            allowedResizingDirections = AllowedResizingDirections.TwoDirections,
            gizmo = () => new Direction4Gizmo(),
            nodes = Nodes.Input,
            prefab = BuildGate,
        };

    /// <summary>A line along the cell's top, which movers pass as its tag says.</summary>
    public static Collider AddLedge(SceneObject cell, string tag)
    {
        (cell.Layer, cell.Tag) = (Layers.OneWayPlatform, tag);
        return cell.Add(new EdgeCollider { Offset = new(0, 0.5f) });
    }

    static void BuildGate(SceneObject cell, LevelEntity entity)
    {
        var direction = entity.Handle<Direction4Gizmo>().direction;
        // Children turn with the cell, so the offsets below are written for an unturned gate.
        cell.Angle = direction.ToDegree();
        // Still but while the leaves swing, and so a wall of gates is kept with the room's picture.
        cell.AddStillArt("OneWayGate/arrows", DrawOrder.BehindBlocks, new(0, 0.05f));
        var door1 = cell.AddStillArt("OneWayGate/leaf", DrawOrder.Props, new(-0.48f, 0.4f)).Object;
        var door2 = cell.AddStillArt("OneWayGate/leaf", DrawOrder.Props, new(0.48f, 0.4f)).Object;
        door2.Scale = new(-1, 1);
        // The barrier needs its own child, as AddLedge overwrites the layer and tag of whatever it
        // is given.
        var gate = cell.Add(new OneWayGate(door1, door2, AddLedge(cell.AddChild("Barrier"), gateTags[(int)direction])));

        // The entry ends short of the barrier, so that nothing opens the gate from the wrong side.
        cell.AsTrigger(new BoxCollider { Size = new(0.8f, 0.5f), Offset = new(0, 0.15f) });
        // The exit spans -0.15 to 0.65 in height, so it reaches past the barrier at 0.5, while the
        // entry stops at 0.4.
        var exit = cell.AddChild("Exit");
        exit.AsTrigger(new BoxCollider { Size = new(0.9f, 0.8f), Offset = new(0, 0.25f) });
        exit.Add(new OneWayGateExit(gate));
    }
}
