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

    /// <summary>
    /// Whether it would draw just what the renderer drawn before it did, in the same place, in its one colour, which is
    /// that renderer's and not wholly opaque, as the second of two translucent things stacked on one cell does. The
    /// stack is drawn once, as opaque as the one over the other would make it: the same pixels for half the blending.
    /// </summary>
    protected internal virtual bool Thickens(Renderer previous) => false;

    internal void DrawWith(Painter painter)
    {
        if (Color.A <= 0)
            return;
        painter.MoveTo(Object);
        Log.Guard(static (renderer, with) => renderer.Draw(with), this, painter);
    }

    /// <summary>Draws it once for a stack of it, as many as <paramref name="layers"/>; see <see cref="Thickens"/>.</summary>
    internal void DrawWith(Painter painter, int layers)
    {
        float alpha = painter.Alpha;
        float one = Color.A * alpha;
        if (layers > 1 && one is > 0 and < 1)
            painter.Alpha = alpha * (1 - MathF.Pow(1 - one, layers)) / one;
        DrawWith(painter);
        painter.Alpha = alpha;
    }

    internal override void OnLiveChanged()
    {
        if (Object.GetInParent<Canvas>() is not null)
            return;
        Mask = Object.GetInParent<Mask>();
        Stage.Include(this, IsLive);
    }
}
