using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// A round dot around its pivot, for what is drawn as dots by the hundred. Like any sprite it is kept as a bitmap at a
/// size and colour that come back, and copying that is far cheaper than filling the outline of a circle.
/// </summary>
public sealed class DotSprite(float diameter = 1) : Sprite
{
    public override Rect Bounds { get; } = Rect.Around(Vector2.Zero, new Vector2(diameter));

    internal override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        paint.Color = tint.ToSkia();
        canvas.DrawCircle(0, 0, diameter / 2, paint);
    }
}
