/*
 * Compares the element's size at each layout with the last one seen, so a first non-zero size
 * raises too.
 */
namespace BrambleGlade.Shell;

/// <summary>Tells when its element has another size.</summary>
public sealed class OnRectTransformDimensionsChangeListener : Component, ILayout
{
    public readonly Signal onRectTransformDimensionsChange = new();

    Vector2 size;

    void ILayout.LayOut()
    {
        if (size == Box.Size)
            return;
        size = Box.Size;
        onRectTransformDimensionsChange.Raise();
    }
}
