namespace BrambleGlade.Engine;

/// <summary>A line through points of the world, with round ends, whole or dashed.</summary>
public sealed class LineRenderer : Renderer
{
    const int MostDashes = 1000;

    public List<Vector2> Points { get; } = [];

    /// <summary>When filled, each stretch takes the colour of the point it starts at, times <see cref="Renderer.Color"/>.</summary>
    public List<Color> PointColors { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The distance from one dash to the next; 0 for a whole line.</summary>
    public float DashSpacing { get; set; }

    /// <summary>The share of the spacing that a dash covers between its round ends.</summary>
    public float DashShare { get; set; } = 0.3f;

    /// <summary>Moves the dashes along the line, in spacings.</summary>
    public float DashOffset { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Draw(Painter painter)
    {
        painter.MoveTo(null);
        float dashStart = (Maths.Repeat(DashOffset, 1) - 1) * DashSpacing;
        for (int i = 1; i < Points.Count; i++)
        {
            var color = i <= PointColors.Count ? PointColors[i - 1] * Color : Color;
            if (DashSpacing > 0)
                dashStart = DrawDashes(painter, Points[i - 1], Points[i], color, dashStart);
            else
                painter.DrawLine(Points[i - 1], Points[i], color, Width);
        }
    }

    /// <returns>Where the pattern goes on, measured from the stretch's end.</returns>
    float DrawDashes(Painter painter, Vector2 from, Vector2 to, Color color, float start)
    {
        float length = Vector2.Distance(from, to);
        var direction = (to - from).Normalized();
        for (int dash = 0; start < length && dash < MostDashes; dash++, start += DashSpacing)
        {
            float end = MathF.Min(start + DashSpacing * DashShare, length);
            if (end >= 0)
                painter.DrawLine(from + direction * MathF.Max(start, 0), from + direction * end, color, Width);
        }
        return start - DashSpacing - length;
    }
}
