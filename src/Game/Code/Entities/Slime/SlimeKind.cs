using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class SlimeKind
{
    const float BlobInset = 0.14f;
    const float BlobSpacing = 0.3f;

    public static EntityKind Kind =>
        new(
            "slime",
            ToolbarTab.Blocks,
            slot: 5,
            TranslationKey.Editor_Toolbar_Sub_JellyBlock,
            LevelEntityBehaviour.Carve
        )
        {
            resize = Sides.All,
            prefab = Build,
        };

    static void Build(SceneObject content, LevelEntity entity)
    {
        var area = Rect.Around(Vector2.Zero, entity.Area.Size);
        content.Tag = Tags.Slime;
        content.Add(new BoxCollider { Size = area.Size });
        content.Add(new SlimeRenderer(area) { Order = DrawOrder.Blocks });

        var rim = new Perimeter(area.Grown(-BlobInset));
        int count = 2 * Maths.RoundToInt(rim.Length / BlobSpacing / 2);
        content.Add(
            new Slime([
                .. Enumerable
                    .Range(0, count)
                    .Select(i => AddBubble(content, rim.PointAt(rim.Length * i / count), isLarge: i % 2 == 0)),
            ])
        );
    }

    static SlimeBubble AddBubble(SceneObject content, Vector2 place, bool isLarge)
    {
        var bubble = content.AddChild("Bubble", place);
        var graphic = bubble.AddChild("Graphic");
        graphic.Scale = new(isLarge ? 0.95f : 0.75f);
        graphic.Add(new SpriteRenderer("Slime/blob") { Order = DrawOrder.Blocks + (isLarge ? 2 : 1) });
        return bubble.Add(new SlimeBubble(graphic));
    }
}
