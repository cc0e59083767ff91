namespace BrambleGlade.Engine;

/// <summary>Limits the drawing and the touches of its element, and of all below it, to its rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }

    internal void Push(Painter painter)
    {
        painter.MoveTo(Object);
        painter.PushClip(Box.Rect, Radius);
    }
}
