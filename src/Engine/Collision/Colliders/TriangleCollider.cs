/*
 * Transforms three fixed corners into one shape; with no setters here, only Offset and the
 * transform change it.
 */
namespace BrambleGlade.Engine;

public sealed class TriangleCollider(Vector2 a, Vector2 b, Vector2 c) : Collider
{
    private protected override Shape Place(int index, in Matrix3x2 toWorld) =>
        new([Vector2.Transform(a, toWorld), Vector2.Transform(b, toWorld), Vector2.Transform(c, toWorld)]);
}
