/*
 * Parses an SVG as XML and turns its shapes into filled outlines in world units, back to front.
 * Read takes the bounds from the viewBox and sends the root through Flatten, which recurses
 * through groups and gathers their transforms on the way down. For each shape ShapeOf builds the
 * path, PaintOf picks the colours, and StrokeAround makes the stroke an outline of its own. An
 * unsupported element or paint throws, so no art comes back half read.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Flattens an SVG of plain shapes with solid fills and strokes, and refuses any other. Its point (0, 0) becomes the
/// pivot. A library for the whole of SVG would take longer to start than the rest of the game.
/// </summary>
static class SvgReader
{
    /// <summary>Strokes become outlines that stay smooth when drawn this many times larger than their SVG units.</summary>
    const float StrokePrecision = 8;

    /// <summary>
    /// A miter longer than four stroke widths becomes a bevel, as is SVG's own default.
    /// </summary>
    const float MiterLimit = 4;

    /// <exception cref="FormatException">It holds something that is not supported.</exception>
    public static VectorArt Read(string text)
    {
        var svg = XElement.Parse(text);
        // A missing viewBox reads as an empty array, so it throws just like one without exactly
        // four numbers.
        if (SvgValues.Numbers((string?)svg.Attribute("viewBox")) is not [var left, var top, var width, var height])
            throw new FormatException("The art has no viewBox.");

        // SVG's y points down and the world's up: the point (50, 20) lands at (0.5, -0.2).
        var toWorld = Matrix3x2.CreateScale(new Vector2(1, -1) / Sprite.UnitsPerTile);
        var fills = new List<(SKPath, Color)>();
        Flatten(svg, toWorld, fills);
        return new(new Rect(left, top, width, height).Transformed(toWorld), [.. fills]);
    }

    static void Flatten(XElement element, Matrix3x2 toWorld, List<(SKPath, Color)> fills)
    {
        // Points are row vectors, so the element's own transform, on the left, acts before those
        // of its parents.
        toWorld = SvgValues.Transform((string?)element.Attribute("transform")) * toWorld;
        if (element.Name.LocalName is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Flatten(child, toWorld, fills);
            return;
        }

        using var shape = ShapeOf(element);
        if (PaintOf(element, "fill", usual: "#000") is { } fill)
        {
            bool isEvenOdd = Inherited(element, "fill-rule") == "evenodd";
            // Add transforms the path in place, so the fill gets a copy and the shape stays in SVG
            // units for the stroke, which then lies over the fill.
            Add(new(shape) { FillType = isEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding }, fill);
        }
        if (PaintOf(element, "stroke", usual: "none") is { } stroke && StrokeAround(shape, element) is { } band)
            Add(band, stroke);

        void Add(SKPath outline, Color color)
        {
            outline.Transform(Painter.ToSkia(toWorld));
            fills.Add((outline, color));
        }
    }

    static SKPath ShapeOf(XElement element)
    {
        using var shape = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "path":
                return FromData((string?)element.Attribute("d"));
            case "polygon":
                // Pairs that follow the first after an M are lines: "0,0 9,0 9,9" becomes "M0,0
                // 9,0 9,9z", a closed triangle.
                return FromData($"M{(string?)element.Attribute("points")}z");
            case "line":
                shape.MoveTo(Length("x1"), Length("y1"));
                shape.LineTo(Length("x2"), Length("y2"));
                break;
            case "circle":
                shape.AddCircle(Length("cx"), Length("cy"), Length("r"));
                break;
            case "ellipse":
                var radii = new Vector2(Length("rx"), Length("ry"));
                shape.AddOval(Painter.ToSkia(Rect.Around(new(Length("cx"), Length("cy")), 2 * radii)));
                break;
            case "rect":
                var box = SKRect.Create(Length("x"), Length("y"), Length("width"), Length("height"));
                // A missing radius takes the other's value, and neither passes half its side: a 10
                // by 4 box with only rx="3" gets radii 3 and 2.
                shape.AddRoundRect(
                    box,
                    Math.Min(Length("rx", usual: Length("ry")), box.Width / 2),
                    Math.Min(Length("ry", usual: Length("rx")), box.Height / 2)
                );
                break;
            default:
                throw new FormatException($"Art cannot hold a <{element.Name.LocalName}>.");
        }
        return shape.Detach();

        float Length(string name, float usual = 0) => (float?)element.Attribute(name) ?? usual;

        static SKPath FromData(string? data) =>
            SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"\"{data}\" is no path.");
    }

    static SKPath? StrokeAround(SKPath shape, XElement element)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = SvgValues.Number(Inherited(element, "stroke-width") ?? "1"),
            StrokeCap = Enum.Parse<SKStrokeCap>(Inherited(element, "stroke-linecap") ?? "butt", ignoreCase: true),
            StrokeJoin = Enum.Parse<SKStrokeJoin>(Inherited(element, "stroke-linejoin") ?? "miter", ignoreCase: true),
            StrokeMiter = MiterLimit,
        };
        // Null, as for a width of zero, makes Flatten add no stroke.
        return pen.StrokeWidth > 0 ? pen.GetFillPath(shape, StrokePrecision) : null;
    }

    static Color? PaintOf(XElement element, string name, string usual)
    {
        string text = Inherited(element, name) ?? usual;
        if (text == "none")
            return null;
        // The opacity attribute, or 1 without one, replaces whatever alpha the parsed colour had.
        return Color.TryParse(text, out var color)
            ? color with
            {
                A = SvgValues.Number(Inherited(element, $"{name}-opacity") ?? "1"),
            }
            : throw new FormatException($"\"{text}\" is not a colour such as #FFBC3E.");
    }

    /// <summary>
    /// The nearest element that has the attribute decides, starting with the element itself; null
    /// leaves the choice to the caller's default.
    /// </summary>
    static string? Inherited(XElement? element, string name) =>
        element is null ? null : (string?)element.Attribute(name) ?? Inherited(element.Parent, name);
}
