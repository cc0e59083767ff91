namespace BrambleGlade.Editor;

/// <summary>All hues in a ring, clockwise from the top, at one saturation and value.</summary>
sealed class HueRing(float radius) : Renderer
{
    const int Segments = 120;
    const float Width = 28;

    public float Saturation { get; set; }

    public float Vibrance { get; set; }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var circle = Painter.ToSkia(Rect.Around(Vector2.Zero, new(2 * radius)));
        for (int i = 0; i < Segments; i++)
        {
            var paint = painter.Stroke(Color.FromHsv((float)i / Segments, Saturation, Vibrance), Width);
            paint.StrokeCap = SkiaSharp.SKStrokeCap.Butt;
            // Each reaches under the next, so that no seam shows.
            canvas.DrawArc(circle, 90 - i * 360f / Segments, -1.5f * 360 / Segments, useCenter: false, paint);
            paint.StrokeCap = SkiaSharp.SKStrokeCap.Round;
        }
    }
}
