namespace BrambleGlade.Engine;

/// <summary>A line through two or more points. It has no inside.</summary>
public sealed class EdgeCollider : Collider
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        set => Change(ref field, value);
    } = [new(-0.5f, 0), new(0.5f, 0)];

    private protected override int ShapeCount => Points.Count - 1;

    private protected override Shape Place(int index, in Matrix3x2 toWorld) =>
        new([Vector2.Transform(Points[index], toWorld), Vector2.Transform(Points[index + 1], toWorld)]);
}
