/*
 * Paints two rounded sheets from the element's box, the darker one first so that the face covers
 * all but its lowest strip.
 */
namespace BrambleGlade.Shell;

/// <summary>A rounded sheet whose dark side shows below its element.</summary>
public sealed class Card : Renderer
{
    const float Thickness = 5;

    public float Radius { get; set; } = Theme.Radius;

    protected override void Draw(Painter painter)
    {
        var face = Box.Rect;
        // With a radius of 14 it is 33 high: 5 show, and its upper corners hide behind the face.
        var side = new Rect(
            face.Left,
            face.Bottom - Thickness,
            face.Width,
            MathF.Min(face.Height, 2 * Radius + Thickness)
        );
        painter.FillRect(side, Theme.SideOf(Color), Radius);
        painter.FillRect(face, Color, Radius);
    }
}
