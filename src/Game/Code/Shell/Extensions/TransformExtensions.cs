namespace BrambleGlade.Shell;

/// <summary>Operations on an object's children.</summary>
public static class TransformExtensions
{
    /// <summary>The children go at the end of the frame, but leave the picture and the layout at once.</summary>
    public static T DestroyChildren<T>(this T parent)
        where T : SceneObject
    {
        for (int i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
            parent.Children[i].Active = false;
        }
        return parent;
    }
}
