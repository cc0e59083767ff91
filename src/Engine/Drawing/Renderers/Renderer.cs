namespace BrambleGlade.Engine;

/// <summary>
/// A component that draws. In the world, cameras draw it by its <see cref="Order"/>; below a <see cref="Canvas"/> it is
/// drawn with the UI, in the order of the tree.
/// </summary>
public abstract class Renderer : Component, IFadeable
{
    static long made;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Higher is in front. Among equals, the one made later is.</summary>
    public int Order
    {
        get;
        set
        {
            if (field != value)
                Stage.Reorder();
            field = value;
        }
    }

    internal long Serial { get; } = made++;

    internal Mask? Mask { get; private set; }

    /// <summary>The painter is in the object's coordinates.</summary>
    protected abstract void Draw(Painter painter);

    /// <summary>
    /// Whether it would draw just what the renderer drawn before it did, in the same place and wholly opaque, as the
    /// second of two like things stacked on one cell does: it would cover nothing but that again, and is left out.
    /// </summary>
    protected internal virtual bool Repeats(Renderer previous) => false;

    internal void DrawWith(Painter painter)
    {
        if (Color.A <= 0)
            return;
        painter.MoveTo(Object);
        Log.Guard(static (renderer, with) => renderer.Draw(with), this, painter);
    }

    internal override void OnLiveChanged()
    {
        if (Object.GetInParent<Canvas>() is not null)
            return;
        Mask = Object.GetInParent<Mask>();
        Stage.Include(this, IsLive);
    }
}
