/*
 * Offers the jump pad in the editor's Basics tab and builds it: the kind passes Build as its
 * prefab, which turns the object to the direction held by the entity's gizmo, then adds a trigger,
 * three pictures and the JumpPad behaviour.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class JumpPadKind
{
    public static EntityKind Kind =>
        new(
            "jump-pad",
            ToolbarTab.Basics,
            slot: 4,
            TranslationKey.Editor_Toolbar_Sub_JumpPad,
            LevelEntityBehaviour.Carve
        )
        {
            gizmo = () => new Direction8Gizmo(),
            nodes = Nodes.Output,
            prefab = Build,
        };

    static void Build(SceneObject content, LevelEntity entity)
    {
        var direction = entity.Handle<Direction8Gizmo>().direction;
        (content.Layer, content.Angle) = (Layers.Trigger, direction.ToDegree());
        // Reaches from 0.45 below the object's origin up to it (-0.225 ± 0.225), before the turn.
        content.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(0.7f, 0.45f),
                Offset = new(0, -0.225f),
            }
        );

        var spring = AddPart(content, "spring", new(0, -0.44f));
        spring.Scale = JumpPad.RestingSpring;
        AddPart(content, "base", new(0, -0.5f));
        // Gets the two parts that start from JumpPad's own resting values; the base is not handed
        // over.
        content.Add(new JumpPad(spring, AddPart(content, "plate", JumpPad.RestingPad), direction));
    }

    /// <summary>Still but for a launch, and so a row of pads is kept with the room's picture.</summary>
    static SceneObject AddPart(SceneObject content, string art, Vector2 place) =>
        content
            .AddChild(art, place)
            .Add(new StillSpriteRenderer(Sprite.Load($"JumpPad/{art}")) { Order = DrawOrder.Props })
            .Object;
}
