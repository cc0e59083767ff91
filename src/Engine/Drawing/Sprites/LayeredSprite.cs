using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Several sprites, each in its own colour and place, from back to front. Together they cost one bitmap copy, not
/// several: a row of links or studs that moves as one is drawn as fast as a single sprite.
/// </summary>
public sealed class LayeredSprite : Sprite
{
    readonly (Sprite Sprite, Matrix3x2 Placement, Color Color)[] layers;

    /// <summary>Layers on top of one another, all with the same pivot.</summary>
    public LayeredSprite(params (Sprite Sprite, Color Color)[] layers)
        : this([.. layers.Select(layer => (layer.Sprite, Matrix3x2.Identity, layer.Color))]) { }

    /// <param name="layers">Each placed in the coordinates of the whole.</param>
    public LayeredSprite(params (Sprite Sprite, Matrix3x2 Placement, Color Color)[] layers)
    {
        this.layers = layers;
        Bounds = layers
            .Select(layer => layer.Sprite.Bounds.Transformed(layer.Placement))
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
    }

    public override Rect Bounds { get; }

    internal override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        foreach (var (sprite, placement, color) in layers)
        {
            if (placement.IsIdentity)
            {
                sprite.Draw(canvas, paint, color * tint);
                continue;
            }
            canvas.Save();
            canvas.Concat(Painter.ToSkia(placement));
            sprite.Draw(canvas, paint, color * tint);
            canvas.Restore();
        }
    }
}
