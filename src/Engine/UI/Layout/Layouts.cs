namespace BrambleGlade.Engine;

/// <summary>A component that sizes its element or places its children.</summary>
public interface ILayout
{
    /// <summary>Called in every frame, before and again after the element's children are laid out.</summary>
    void LayOut();
}

/// <summary>Lays the UI out afresh in every frame: nothing has to say that it changed, and what did not costs little.</summary>
static class Layouts
{
    public static void Run(SceneObject node)
    {
        // Widths go down the tree on the way in, and heights that depend on them come up on the way out.
        bool hasLayout = LayOut(node);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is UIRect { Active: true } child)
                Run(child);
        if (hasLayout && node.Children.Count > 0)
            LayOut(node);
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
