/*
 * Describes three burning entities and builds their cells. The bar gets one Firebar, which spawns
 * and turns its own row of fires. In the orbit each fire carries a FirebarFire and circles the
 * entity's centre by itself. A vent cell joins flame, vent and glow under one Fireblock, which
 * lights them on touch.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class FireKinds
{
    public static EntityKind Bar =>
        new(
            "firebar",
            ToolbarTab.Traps,
            slot: 5,
            TranslationKey.Editor_Toolbar_Sub_FireBar,
            LevelEntityBehaviour.DoNothing
        )
        {
            gizmo = () => new RotationGizmo(),
            point = SecondPoint.Marker,
            nodes = Nodes.Input | Nodes.Rails,
            prefab = (content, _) =>
            {
                content.AddStillArt("Fire/hub", DrawOrder.Props);
                content.Add(new Firebar());
            },
        };

    /// <summary>Every cell but the centre holds a fire.</summary>
    public static EntityKind Orbit =>
        new(
            "orbiting-fire",
            ToolbarTab.Traps,
            slot: 6,
            TranslationKey.Editor_Toolbar_Sub_OrbitingFire,
            LevelEntityBehaviour.DoNothing
        )
        {
            repeat = true,
            fixedCenter = true,
            startSize = new(3, 1),
            resize = Sides.All,
            gizmo = () => new RotationGizmo(),
            nodes = Nodes.Input | Nodes.Rails,
            prefab = BuildOrbitCell,
        };

    public static EntityKind Vent =>
        new(
            "fire-block",
            ToolbarTab.Traps,
            slot: 7,
            TranslationKey.Editor_Toolbar_Sub_FireBlock,
            LevelEntityBehaviour.Carve
        )
        {
            repeat = true,
            resize = Sides.All,
            allowedResizingDirections = AllowedResizingDirections.TwoDirections,
            gizmo = () => new Direction4Gizmo(),
            prefab = BuildVent,
        };

    static void BuildOrbitCell(SceneObject cell, LevelEntity entity)
    {
        // In the starting strip of three cells the middle one lies on the centre and gets the hub,
        // the two others a fire. FirebarFire sits on the flame's own object, so the flame moves
        // and its cell stays.
        if (cell.Position == entity.centerPosition)
            cell.AddStillArt("Fire/orbit-hub", DrawOrder.Props);
        else
            Fire.Spawn(cell, art: "Fire/blue-flame").Object.Add(new FirebarFire());
    }

    static void BuildVent(SceneObject cell, LevelEntity entity)
    {
        var face = FacedBlock.TurnAcross(cell, entity);
        cell.Add(new BoxCollider());
        // Body and vent are kept with the room's picture; the glow that breathes over the vent is drawn over them all.
        cell.AddStillArt("FireBlock/body", DrawOrder.Blocks);
        var hole = cell.AddStillArt("FireBlock/hole", DrawOrder.Blocks);
        // The hot twin shares the hole's object and sprite, so it covers the same spot. It starts
        // disabled because Vent shows only one of the two at a time.
        var heating = hole.Object.Add(new SpriteRenderer(hole.Sprite) { Order = DrawOrder.Blocks, Enabled = false });
        var glow = cell.AddChild("FireBlock/glow")
            .Add(new GlowRenderer(Parts.Art("FireBlock/glow")) { Order = DrawOrder.Blocks + 1 });
        // With its radius of 0.27 the flame's trigger spans 0.61 to 1.15 above the cell's middle,
        // clear of the block itself. Fireblock puts it out on waking.
        cell.Add(new Fireblock(Fire.Spawn(cell, new(0, 0.88f)), new(hole, heating), glow, face));
    }
}
