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
        var bubbles = Enumerable
            .Range(0, count)
            .Select(i => AddBubble(content, rim.PointAt(rim.Length * i / count), isLarge: i % 2 == 0))
            .ToList();
        content.Add(new Slime(bubbles));

        // The large blobs lie over the small ones, as their moving pictures do.
        foreach (bool isLarge in (bool[])[false, true])
            content.Add(
                new BlobRenderer([.. bubbles.Where((_, i) => i % 2 == 0 == isLarge)]) { Order = BlobOrder(isLarge) }
            );
    }

    static int BlobOrder(bool isLarge) => DrawOrder.Blocks + (isLarge ? 2 : 1);

    /// <summary>A springing blob is drawn over the resting ones, so that they stay in the room's kept picture.</summary>
    static int SpringingOrder(bool isLarge) => BlobOrder(isLarge) + 2;

    static SlimeBubble AddBubble(SceneObject content, Vector2 place, bool isLarge)
    {
        var bubble = content.AddChild("Bubble", place);
        var graphic = bubble.AddChild("Graphic");
        graphic.Scale = new(isLarge ? 0.95f : 0.75f);
        var picture = graphic.Add(new SpriteRenderer("Slime/blob") { Order = SpringingOrder(isLarge) });
        return bubble.Add(new SlimeBubble(graphic, picture));
    }
}
