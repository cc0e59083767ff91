namespace BrambleGlade.Engine;

/// <summary>Where a ray met a collider. A ray that starts inside meets it at distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
