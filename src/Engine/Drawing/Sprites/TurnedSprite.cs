using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Another sprite, turned about its pivot: one pose of a part that spins over another. Layered with that in a
/// <see cref="LayeredSprite"/>, the two cost one bitmap copy, where a child object of its own would cost a second.
/// </summary>
/// <param name="degrees">Counter-clockwise, as an object's angle.</param>
public sealed class TurnedSprite(Sprite sprite, float degrees) : Sprite
{
    readonly SKMatrix turn = Painter.ToSkia(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public override Rect Bounds { get; } =
        sprite.Bounds.Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    internal override int OutlinePoints => sprite.OutlinePoints;

    internal override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        canvas.Save();
        canvas.Concat(in turn);
        sprite.Draw(canvas, paint, tint);
        canvas.Restore();
    }
}
