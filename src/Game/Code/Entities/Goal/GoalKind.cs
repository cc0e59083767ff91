/*
 * Describes the goal as a level entity and builds its scene objects. Build turns the content into
 * a trigger, then has a flag pole and a door built under it, both from the same ground point. The
 * Goal behaviour receives the two finished parts.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class GoalKind
{
    static readonly Vector2 ground = new(0, -0.5f);

    public static EntityKind Kind =>
        new("goal", ToolbarTab.Basics, slot: 1, TranslationKey.Editor_Toolbar_Sub_Goal, LevelEntityBehaviour.Carve)
        {
            unique = true,
            // It takes the animal only while it stands: a goal in the air would be passed below.
            standsOnGround = true,
            prefab = Build,
        };

    static void Build(SceneObject content, LevelEntity entity)
    {
        content.Layer = Layers.Trigger;
        // At 0.9 the trigger ends 0.05 short of a one-unit cell on each side, so merely brushing
        // the cell's edge does not touch it.
        content.Add(new BoxCollider { IsTrigger = true, Size = new(0.9f) });
        content.Add(
            new Goal(BuildFlagPole(content.AddChild("FlagPole", ground)), BuildDoor(content.AddChild("Door", ground)))
        );
    }

    static FlagPole BuildFlagPole(SceneObject root)
    {
        var pole = root.AddChild("Pole");
        var flag = pole.AddChild("Flag");
        var cloth = flag.AddChild("Cloth", new(-FlagPole.topPos.X - 0.02f, 0));
        var flagSprite = AddSprite(cloth, "flag");
        AddSprite(cloth, "flag-emblem");
        AddSprite(pole, "pole");
        // The base goes on the root, not on the pole, so a movement of the pole or flag that
        // FlagPole is handed leaves it standing.
        AddSprite(root, "pole-base");
        return root.Add(new FlagPole(pole, flag, flagSprite));
    }

    static Door BuildDoor(SceneObject root) =>
        root.Add(
            new Door(
                AddSprite(root.AddChild("Closed"), "door-closed").Object,
                AddSprite(root.AddChild("Open"), "door-open").Object
            )
        );

    static SpriteRenderer AddSprite(SceneObject part, string art) =>
        part.Add(new SpriteRenderer($"Goal/{art}") { Order = DrawOrder.Props });
}
