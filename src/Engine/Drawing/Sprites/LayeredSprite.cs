using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Several sprites, each in its own colour, from back to front. Together they cost one bitmap copy, not several.</summary>
public sealed class LayeredSprite(params (Sprite Sprite, Color Color)[] layers) : Sprite
{
    public override Rect Bounds { get; } =
        layers
            .Select(layer => layer.Sprite.Bounds)
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));

    internal override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        foreach (var (sprite, color) in layers)
            sprite.Draw(canvas, paint, color * tint);
    }
}
