namespace BrambleGlade.Engine;

/// <summary>A component that sizes its element or places its children.</summary>
public interface ILayout
{
    /// <summary>Called in every frame, before and again after the element's children are laid out.</summary>
    void LayOut();

    /// <summary>Whether it may change the size of its own element, which its parent's layout may read.</summary>
    bool SizesItsElement => true;
}

/// <summary>
/// Lays the UI out afresh in every frame: nothing has to say that it changed, and what did not costs little. What a
/// list has scrolled out of its mask is left as it was, as the drawing leaves it out: a list may hold a thousand rows.
/// </summary>
static class Layouts
{
    /// <summary>As far as the drawing lets a row stick out of its list.</summary>
    const float RowOverhang = Canvas.RowOverhang;

    public static void Run(SceneObject node) => Run(node, shown: null);

    /// <param name="shown">What the masks above let be seen, in canvas units; none where there is no mask.</param>
    static void Run(SceneObject node, Rect? shown)
    {
        // Widths go down the tree on the way in, and heights that depend on them come up on the way out.
        bool hasLayout = LayOut(node);
        if (node is UIRect element && element.Get<Mask>() is { IsLive: true })
            shown = shown is { } outer ? Overlap(outer, element.WorldRect) : element.WorldRect;
        var list = shown is not null && node.Get<LayoutGroup>() is not null ? shown : null;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is UIRect { Active: true } child && !(list is { } view && IsAway(child, view)))
                Run(child, shown);
        if (hasLayout && node.Children.Count > 0)
            LayOut(node);
    }

    /// <summary>
    /// Whether a row lies out of sight and nothing in it can matter elsewhere: its size is the list's to set, not its
    /// own. It is laid out again in the frame in which it comes back, before it is drawn.
    /// </summary>
    static bool IsAway(UIRect row, Rect shown) => !SizesItself(row) && !row.WorldRect.Grown(RowOverhang).Meets(shown);

    static Rect Overlap(Rect a, Rect b) =>
        new(Vector2.Max(a.Min, b.Min), Vector2.Max(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)));

    static bool SizesItself(SceneObject node)
    {
        for (int i = 0; i < node.Components.Length; i++)
            if (node.Components[i] is { Enabled: true } and ILayout { SizesItsElement: true })
                return true;
        return false;
    }

    static bool LayOut(SceneObject node)
    {
        bool found = false;
        for (int i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is not ({ Enabled: true } and ILayout layout))
                continue;
            layout.LayOut();
            found = true;
        }
        return found;
    }
}
