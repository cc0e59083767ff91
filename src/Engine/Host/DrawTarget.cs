using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>A surface to draw a frame on, and its size in pixels.</summary>
public readonly record struct DrawTarget(SKCanvas Canvas, int Width, int Height)
{
    /// <summary>Whether it still holds the frame drawn on it before, so that only what has changed need be drawn.</summary>
    public bool KeepsPicture { get; init; }
}
