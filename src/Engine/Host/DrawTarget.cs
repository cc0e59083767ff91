using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>A surface to draw a frame on, and its size in pixels.</summary>
/// <param name="Pixels">
/// What the canvas draws on, where that is memory of the CPU's: small bitmaps are then blended into it directly, which
/// costs a crowd of sprites a fraction of what drawing each through the canvas does. It has to stay where it is while
/// the frame is drawn, as it does unless a picture taken of the surface still shares it.
/// </param>
public readonly record struct DrawTarget(SKCanvas Canvas, int Width, int Height, SKPixmap? Pixels = null)
{
    /// <summary>Whether it still holds the frame drawn on it before, so that only what has changed need be drawn.</summary>
    public bool KeepsPicture { get; init; }
}
