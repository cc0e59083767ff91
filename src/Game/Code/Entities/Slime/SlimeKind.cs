/*
 * Builds a slime block of any size: a solid box tagged for sticking, a jelly body and a rim of
 * blobs. The blobs are plain objects shared by the Slime, which moves them, and by two renderers
 * for each size, one for resting blobs and one for springing ones.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class SlimeKind
{
    const float BlobInset = 0.14f;
    const float BlobSpacing = 0.3f;
    const float LargeBlob = 0.95f;
    const float SmallBlob = 0.75f;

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
        // Halving, rounding and doubling keeps the count even, so large and small still alternate
        // where the rim closes. A rim 2.88 long gives 4.8, rounded to 5, so 10 blobs 0.288 apart.
        int count = 2 * Maths.RoundToInt(rim.Length / BlobSpacing / 2);
        // The list is made once, as a lazy query would create other bubbles for each reader.
        var bubbles = Enumerable
            .Range(0, count)
            .Select(i => new SlimeBubble(rim.PointAt(rim.Length * i / count), i % 2 == 0 ? LargeBlob : SmallBlob))
            .ToList();

        // The large blobs lie over the small ones, and those that spring over those at rest.
        var springing = new List<Renderer>();
        foreach (bool isLarge in (bool[])[false, true])
        {
            List<SlimeBubble> blobs = [.. bubbles.Where((_, i) => i % 2 == 0 == isLarge)];
            // Resting blobs get 1 (small) and 2 (large) above the body, springing ones 3 and 4.
            int order = DrawOrder.Blocks + (isLarge ? 2 : 1);
            content.Add(new BlobRenderer(blobs) { Order = order });
            springing.Add(content.Add(new SpringingBlobRenderer(blobs) { Order = order + 2, Enabled = false }));
        }
        content.Add(new Slime(bubbles, springing));
    }
}
