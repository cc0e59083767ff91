using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class SawKinds
{
    const float SpinDegrees = -540;

    /// <summary>Two degrees apart: a tooth's tip moves about half a pixel from one to the next.</summary>
    const int BladePoses = 180;

    /// <summary>For the sizes 1 to 4, in the saw's own units.</summary>
    static readonly float[] radii = [0.4f, 0.5f, 0.667f, 0.75f];

    public static EntityKind Blade =>
        new(
            "sawblade",
            ToolbarTab.Traps,
            slot: 2,
            TranslationKey.Editor_Toolbar_Sub_Saw,
            LevelEntityBehaviour.DoNothing
        )
        {
            gizmo = () => new NumberGizmo([1, 2, 3, 4], currentValue: 1),
            point = SecondPoint.Marker,
            nodes = Nodes.Input | Nodes.Rails,
            root = kind => new LevelEntitySawblade(kind),
            prefab = (content, entity) => BuildBlade(content, (LevelEntitySawblade)entity),
        };

    public static EntityKind Table =>
        new(
            "table-saw",
            ToolbarTab.Traps,
            slot: 3,
            TranslationKey.Editor_Toolbar_Sub_SpikeTrap,
            LevelEntityBehaviour.Carve
        )
        {
            repeat = true,
            resize = Sides.All,
            allowedResizingDirections = AllowedResizingDirections.TwoDirections,
            gizmo = () => new Direction4Gizmo(),
            nodes = Nodes.Input,
            prefab = BuildTable,
        };

    static void BuildBlade(SceneObject content, LevelEntitySawblade entity)
    {
        // A saw that stands would have a dot of a track under its blade.
        if (entity.pointA != entity.SecondPosition)
            content.Add(
                new TrackRenderer(entity.pointA, entity.SecondPosition, width: 0.16f)
                {
                    Order = DrawOrder.BehindBlocks,
                    Color = Theme.Ink.SetAlpha(0.55f),
                }
            );

        var size = entity.numberGizmo;
        var child = content.AddChild("Saw");
        child.Scale = new(size.GetValue() / 2);
        child.AddArt("Sawblade/blade", DrawOrder.Hazards).Object.Add(new Rotate { speed = SpinDegrees });
        child.AsTrigger(new CircleCollider { Radius = radii[size.index] });
        child.Add(new SawHurtPlayer());
        content.Add(new Sawblade(child, entity.pointA));
    }

    static void BuildTable(SceneObject cell, LevelEntity entity)
    {
        var face = FacedBlock.Turn(cell, entity);
        cell.Add(new BoxCollider());
        // The blade moves behind it; the body stays, and is kept with the room's picture.
        cell.AddStillArt("TableSaw/body", DrawOrder.Blocks);
        var saw = cell.AddChild("Saw");
        var blade = saw.AddChild("Blade");
        // In kept poses, which a room of table saws shares, each copied as it is; turned freely, each blade in every
        // frame was resampled.
        var picture = blade.AddArt("TableSaw/blade", DrawOrder.BehindBlocks);
        picture.RecursPoses = true;
        picture.Object.Add(new Rotate { speed = SpinDegrees, poses = BladePoses });
        blade.Add(new SawHurtPlayer());
        cell.Add(new TableSaw(saw, blade.AsTrigger(new CircleCollider { Radius = 0.38f }), face));
    }
}
