/*
 * Supplies one box shape centred on the offset point; setting Size makes the base class rebuild
 * it.
 */
namespace BrambleGlade.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override Shape Place(int index, in Matrix3x2 toWorld) =>
        Shape.Box(Rect.Around(Vector2.Zero, Size), toWorld);
}
