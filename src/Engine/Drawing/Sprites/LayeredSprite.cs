using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Several sprites, each in its own colour and at its own place, from back to front. Together they cost one bitmap
/// copy, not several.
/// </summary>
public sealed class LayeredSprite : Sprite
{
    readonly (Sprite Sprite, Color Color, Vector2 At)[] layers;

    public LayeredSprite(params (Sprite Sprite, Color Color)[] layers)
        : this([.. layers.Select(layer => (layer.Sprite, layer.Color, Vector2.Zero))]) { }

    /// <param name="layers">Each with its pivot at a point of this one, as the links of a chain are.</param>
    public LayeredSprite(params (Sprite Sprite, Color Color, Vector2 At)[] layers)
    {
        this.layers = layers;
        Bounds = layers
            .Select(layer => new Rect(layer.Sprite.Bounds.Min + layer.At, layer.Sprite.Bounds.Max + layer.At))
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
    }

    public override Rect Bounds { get; }

    internal override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        foreach (var (sprite, color, at) in layers)
        {
            if (at == Vector2.Zero)
            {
                sprite.Draw(canvas, paint, color * tint);
                continue;
            }
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            sprite.Draw(canvas, paint, color * tint);
            canvas.Restore();
        }
    }
}
