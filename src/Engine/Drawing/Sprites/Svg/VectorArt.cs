using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Filled outlines in world units, y up, from back to front.</summary>
sealed record VectorArt(Rect Bounds, (SKPath Path, Color Color)[] Fills)
{
    public int Points { get; } = Fills.Sum(fill => fill.Path.PointCount);
}
