/*
 * Draws an image centred on its pivot, with 100 pixels to the world unit.
 */
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>A bitmap as a sprite. Of a tint it takes only the alpha.</summary>
sealed class PictureSprite(SKImage image, bool smooth) : Sprite
{
    readonly SKSamplingOptions sampling = new(smooth ? SKFilterMode.Linear : SKFilterMode.Nearest);

    public override Rect Bounds { get; } =
        Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height) / UnitsPerTile);

    internal override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        paint.Color = (Color.White with { A = tint.A }).ToSkia();
        canvas.Save();
        // Image rows run down while the world's y points up; as the bounds are centred, the flip
        // turns the picture upright without moving it.
        canvas.Scale(1, -1);
        canvas.DrawImage(image, Painter.ToSkia(Bounds), sampling, paint);
        canvas.Restore();
    }
}
