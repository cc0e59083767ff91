namespace BrambleGlade.Engine;

/// <summary>Stays a circle under an uneven scale, taking the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Shape Place(int index, in Matrix3x2 toWorld) =>
        new([toWorld.Translation], Radius * LargerScale(toWorld));
}
