using SkiaSharp;

namespace BrambleGlade.Play;

/// <summary>Takes the colour out of everything that is drawn behind it.</summary>
public sealed class Grayscale : Renderer
{
    protected override void Draw(Painter painter) => painter.Canvas.DrawColor(SKColors.Gray, SKBlendMode.Saturation);
}
