namespace BrambleGlade.Play;

/// <summary>Covers its element but for a round hole.</summary>
public sealed class IrisRenderer : Renderer
{
    public const float FullyOpen = 2;

    /// <summary>The hole's radius; at 1 it reaches the farthest corner.</summary>
    public float Cutoff { get; set; } = FullyOpen;

    /// <summary>As fractions of the element's size.</summary>
    public Vector2 Center { get; set; } = Anchor.Center;

    protected override void Draw(Painter painter)
    {
        if (Cutoff >= 1)
            return;
        var center = Box.Rect.PointAt(Center);
        float reach = (Box.Size * Vector2.Max(Center, Vector2.One - Center)).Length();
        if (Cutoff <= 0)
            painter.FillRect(Box.Rect, Color);
        else
            painter.Canvas.DrawCircle(center.X, center.Y, (Cutoff + 0.5f) * reach, painter.Stroke(Color, reach));
    }
}
