/*
 * Builds a capsule as two points and a radius, measured in the world after scaling.
 */
namespace BrambleGlade.Engine;

/// <summary>A box of <see cref="Size"/> whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override Shape Place(int index, in Matrix3x2 toWorld)
    {
        var x = Vector2.TransformNormal(new(Size.X / 2, 0), toWorld);
        var y = Vector2.TransformNormal(new(0, Size.Y / 2), toWorld);
        var (along, radius) = x.Length() > y.Length() ? (x, y.Length()) : (y, x.Length());
        // The caps add the radius back at each end: an unscaled size of 1 by 2 gives points 0.5
        // from the centre.
        along -= along.Normalized() * radius;
        return new([toWorld.Translation - along, toWorld.Translation + along], radius);
    }
}
