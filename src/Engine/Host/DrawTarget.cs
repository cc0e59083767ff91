using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>A surface to draw a frame on, and its size in pixels.</summary>
public readonly record struct DrawTarget(SKCanvas Canvas, int Width, int Height);
