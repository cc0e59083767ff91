namespace BrambleGlade.Entities;

/// <summary>
/// The groove that a saw runs along, between two points of the world. It never changes in play, so it is kept with the
/// room's picture, and a room full of saws on tracks costs no more to draw than its rock.
/// </summary>
sealed class TrackRenderer(Vector2 from, Vector2 to, float width) : StillRenderer
{
    /// <summary>Only its colour could change, which the base compares.</summary>
    protected override bool HasChanged() => false;

    protected override void Draw(Painter painter)
    {
        painter.MoveTo(null);
        painter.DrawLine(from, to, Color, width);
    }
}
