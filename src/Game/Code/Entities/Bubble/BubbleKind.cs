/*
 * Describes the bubble for the toolbar and puts its parts together: two home marks, a picture,
 * droplets, a trigger and an anchor. The second point gives it a way to drift along, and the input
 * can hold that drift.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class BubbleKind
{
    public static EntityKind Kind =>
        new("bubble", ToolbarTab.Basics, slot: 6, TranslationKey.Editor_Toolbar_Sub_Bubble, LevelEntityBehaviour.Carve)
        {
            point = SecondPoint.Marker,
            nodes = Nodes.Input,
            prefab = Build,
        };

    static void Build(SceneObject content, LevelEntity entity)
    {
        content.Layer = Layers.Trigger;

        // Shows where a popped bubble will come back. That of a bubble that stays in its cell is kept with the room's
        // picture.
        var home = Sprite.Load("Bubble/home");
        // Both marks are made because the second point is not looked at here. Bubble.Reset enables
        // just one, the first if the two points differ and the second if they are the same, so the
        // order in the pair matters.
        var homes = (
            content.Add(new SpriteRenderer(home) { Order = DrawOrder.Props }),
            content.Add(new StillSpriteRenderer(home) { Order = DrawOrder.Props })
        );
        // Sits on a child of its own, beside the anchor, so that the anchor's spin turns the
        // passenger and not this picture.
        var picture = content
            .AddChild("Skin")
            .Add(new SpriteRenderer("Bubble/bubble") { Order = DrawOrder.InFront, RecursPoses = true });
        var droplets = content.Add(
            new ParticleEmitter
            {
                Colors = [Color.White, Color.Hex(0x9ADCFF), Theme.Blue],
                SpawnArea = new(0.7f),
                Speed = (3, 6),
                Drag = 5,
                Lifetime = (0.25f, 0.45f),
                Order = DrawOrder.Effects,
            }
        );
        var skin = content.Add(new BubbleSkin(picture, droplets));
        var trigger = content.Add(new CircleCollider { IsTrigger = true, Radius = 0.45f });
        // Added last, as it takes the other parts in its constructor and its Awake resets them.
        // The anchor starts empty; the player becomes its child on entering.
        content.Add(new Bubble(skin, content.AddChild("Anchor").Add(new Rotate()), trigger, homes));
    }
}
