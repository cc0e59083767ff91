namespace BrambleGlade.Engine;

/// <summary>Margins inside a rectangle.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Padding(float all) => new(all, all);

    internal Vector2 Total => new(Left + Right, Bottom + Top);
}

/// <summary>Places the active child elements. It takes over their anchors and positions, but not their scale.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    readonly List<UIRect> members = [];

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Makes the element as long as its children need: a row in width, a column or grid in height.</summary>
    public bool FitsContent { get; set; }

    private protected Vector2 Room => Box.Size - Padding.Total;

    bool ILayout.SizesItsElement => FitsContent;

    void ILayout.LayOut()
    {
        members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is UIRect { Active: true, IgnoresLayout: false, IsDoomed: false } child)
                members.Add(child);
        Arrange(members);
    }

    private protected abstract void Arrange(List<UIRect> children);

    /// <param name="offset">Of the child's upper left corner, to the right and down.</param>
    private protected void Put(UIRect child, Vector2 offset, Vector2 size)
    {
        var corner = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y);
        child.Set(Anchor.TopLeft, Anchor.TopLeft, child.Pivot, corner + size * child.Pivot, size);
    }
}
