/*
 * Has Svg.Skia turn an SVG into a list of drawing commands, and those into filled outlines in
 * world units. Read walks the list in order and follows the current matrix as a canvas would,
 * while Flatten makes an outline and a colour of each drawn path. Commands that neither draw a
 * path nor change the matrix are passed over.
 */
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Filled outlines in world units, y up, from back to front.</summary>
sealed record VectorArt(Rect Bounds, (SKPath Path, Color Color)[] Fills)
{
    public int Points { get; } = Fills.Sum(fill => fill.Path.PointCount);
}

/// <summary>Flattens an SVG of solid fills and strokes. Its point (0, 0) becomes the pivot.</summary>
static class SvgReader
{
    /// <summary>Strokes become outlines that stay smooth when drawn this many times larger than their SVG units.</summary>
    const float StrokePrecision = 8;

    /// <summary>
    /// The result is dropped: what counts is that the library and Read have run once, with a
    /// transform, fills and a stroke.
    /// </summary>
    public static void WarmUp() =>
        Read(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-1 -1 2 2"><g transform="scale(1)"><circle r="1"/><rect width="1" height="1"/><path d="M0 0q1 1 1 0z" stroke="#000"/></g></svg>"""
        );

    public static VectorArt Read(string text)
    {
        using var svg = new SKSvg();
        svg.FromSvg(text);
        var commands = svg.Model?.Commands ?? [];
        var viewBox = svg.SourceDocument?.ViewBox ?? default;
        // The page has its corner at (0, 0), so the viewBox's corner is added back: with a viewBox
        // of "-50 -50 100 100", page point (50, 50) lands on the pivot.
        var pivot = -new Vector2(viewBox.MinX, viewBox.MinY);
        var toWorld =
            Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(new Vector2(1, -1) / Sprite.UnitsPerTile);

        var fills = new List<(SKPath, Color)>();
        var matrix = SKMatrix.Identity;
        var saved = new Stack<SKMatrix>();
        foreach (var command in commands)
        {
            // Layers are pushed too, since a restore ends either kind and pops one matrix.
            if (command is Model.SaveCanvasCommand or Model.SaveLayerCanvasCommand)
                saved.Push(matrix);
            else if (command is Model.RestoreCanvasCommand)
                matrix = saved.Pop();
            else if (command is Model.SetMatrixCanvasCommand set)
                matrix = svg.SkiaModel.ToSKMatrix(set.TotalMatrix);
            else if (command is Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint })
                fills.Add(Flatten(svg.SkiaModel, path, paint, matrix.PostConcat(Painter.ToSkia(toWorld))));
        }
        var page = svg.Model?.CullRect ?? default;
        return new(new Rect(0, 0, page.Width, page.Height).Transformed(toWorld), [.. fills]);
    }

    static (SKPath, Color) Flatten(SkiaModel model, Model.SKPath shape, Model.SKPaint style, SKMatrix matrix)
    {
        using var path = model.ToSKPath(shape);
        using var paint = model.ToSKPaint(style)!;
        // The outline outlives the path disposed here, so a fill is copied; a stroke without an
        // outline becomes an empty path.
        var outline =
            paint.Style == SKPaintStyle.Fill
                ? new SKPath(path)
                : paint.GetFillPath(path, StrokePrecision) ?? new SKPath();
        outline.Transform(matrix);
        var color = style.Shader is Model.ColorShader solid ? model.ToSKColor(solid.Color) : paint.Color;
        return (outline, Color.FromSkia(color));
    }
}
