/*
 * Describes the one-per-level spawn entity for the editor and builds its play object: a one-way
 * platform as a child, and on the content object a spawn point that is handed this platform.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class SpawnKind
{
    public static EntityKind Kind =>
        new("spawn", ToolbarTab.Basics, slot: 0, TranslationKey.Editor_Toolbar_Sub_Spawn, LevelEntityBehaviour.Carve)
        {
            unique = true,
            gizmo = () => new Direction4Gizmo(Sides.Horizontal),
            nodes = Nodes.Output,
            prefab = Build,
        };

    static void Build(SceneObject content, LevelEntity entity)
    {
        // Half a unit down from the content's origin.
        var platform = content.AddChild("Platform", new(0, -0.5f));
        (platform.Layer, platform.Tag) = (Layers.OneWayPlatform, Tags.OneWayPlatform);
        platform.Add(new EdgeCollider());
        platform.Add(new SpriteRenderer("Spawn/platform") { Order = DrawOrder.Props });
        content.Add(new PlayerSpawnPoint(platform));
    }
}
