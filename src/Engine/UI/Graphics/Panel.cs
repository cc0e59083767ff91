using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Fills its element with a colour or a gradient, with round corners and a border if wanted.</summary>
public sealed class Panel : Renderer
{
    SKShader? shader;

    public Panel(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    /// <summary>It is limited to half the shorter side, so a large one gives a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Drawn inside the rectangle.</summary>
    public (Color Color, float Width) Border { get; set; }

    /// <summary>Evenly spaced colours that take the place of <see cref="Renderer.Color"/>, but for its alpha.</summary>
    public IReadOnlyList<Color>? Gradient
    {
        get;
        set
        {
            field = value;
            DropShader();
        }
    }

    /// <summary>The way the gradient runs, in degrees counter-clockwise from left-to-right.</summary>
    public float GradientAngle
    {
        get;
        set
        {
            field = value;
            DropShader();
        }
    }

    protected override void Draw(Painter painter)
    {
        var area = Box.Rect;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (Gradient is null)
            painter.FillRect(area, Color, Radius);
        else
            DrawGradient(painter, area, Gradient);
        if (Border.Width > 0)
            painter.StrokeRect(area.Grown(-Border.Width / 2), Border.Color, Border.Width, Radius - Border.Width / 2);
    }

    void DropShader()
    {
        shader?.Dispose();
        shader = null;
    }

    void DrawGradient(Painter painter, Rect area, IReadOnlyList<Color> colors)
    {
        // The gradient spans a unit square, which is stretched over the element, so that resizing keeps it.
        var half = Maths.Heading(GradientAngle) / 2;
        shader ??= SKShader.CreateLinearGradient(
            new(0.5f - half.X, 0.5f - half.Y),
            new(0.5f + half.X, 0.5f + half.Y),
            [.. colors.Select(color => color.ToSkia())],
            SKShaderTileMode.Clamp
        );
        var radii = new Vector2(MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2)) / area.Size;
        var outer = painter.ToDevice;
        painter.ToDevice = new Matrix3x2(area.Width, 0, 0, area.Height, area.Left, area.Bottom) * outer;
        var paint = painter.Fill(Color);
        paint.Shader = shader;
        painter.Canvas.DrawRoundRect(new SKRect(0, 0, 1, 1), radii.X, radii.Y, paint);
        paint.Shader = null;
        painter.ToDevice = outer;
    }
}
