using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>A surface to draw a frame on, and its size in pixels.</summary>
/// <param name="Pixels">
/// Where its rows lie, premultiplied in the platform's order, when they may be written without the canvas; none
/// otherwise.
/// </param>
public readonly record struct DrawTarget(SKCanvas Canvas, int Width, int Height, nint Pixels = 0, int RowBytes = 0);
