namespace BrambleGlade.Engine;

/// <summary>Limits the drawing, and in the UI the touches, of its object and all below it to an area.</summary>
public sealed class Mask : Component
{
    /// <summary>In the object's coordinates. An element of the UI needs none: its rectangle serves.</summary>
    public Rect? Area { get; set; }

    public float Radius { get; set; }

    internal Rect Shown => Area ?? Box.Rect;

    internal void Push(Painter painter)
    {
        painter.MoveTo(Object);
        painter.PushClip(Shown, Radius);
    }
}
