namespace BrambleGlade.Engine;

/// <summary>A sprite repeated over its element.</summary>
public sealed class TiledImage(Sprite sprite, Vector2 tileSize) : Renderer
{
    /// <summary>Shifts the pattern, in tiles.</summary>
    public Vector2 Offset { get; set; }

    protected override void Draw(Painter painter)
    {
        var area = Box.Rect;
        // A whole number of pixels for the tile and for its place lets one baked bitmap serve for all.
        var size = painter.SnapToPixels(new Rect(area.Min, area.Min + tileSize)).Size;
        if (size.X <= 0 || size.Y <= 0)
            return;
        var start = area.Min - size * new Vector2(Maths.Repeat(Offset.X, 1), Maths.Repeat(Offset.Y, 1));
        start = painter.SnapToPixels(new(start, start)).Min;

        painter.PushClip(area);
        for (float y = start.Y; y < area.Top; y += size.Y)
        for (float x = start.X; x < area.Right; x += size.X)
            painter.DrawSprite(sprite, new Rect(x, y, size.X, size.Y), Color);
        painter.PopClip();
    }
}
