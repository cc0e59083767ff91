namespace BrambleGlade.Engine;

/// <summary>A touch of two colliders as one side sees it.</summary>
/// <param name="Normal">Points from the other collider towards the own one.</param>
/// <param name="Point">About the middle of where they touch.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Normal, Vector2 Point)
{
    internal Contact FromOtherSide => new(Other, Own, -Normal, Point);
}

enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
