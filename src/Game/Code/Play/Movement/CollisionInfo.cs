namespace BrambleGlade.Play;

/// <summary>The sides on which a moving box touches something.</summary>
public record struct CollisionInfo
{
    public bool left;
    public bool right;
    public bool below;
    public bool above;

    /// <summary>Whether the side that a positive (right) or other (left) direction points to is in contact.</summary>
    public readonly bool Towards(float direction) => direction > 0 ? right : left;

    public static CollisionInfo Combine(CollisionInfo a, CollisionInfo b) =>
        new()
        {
            left = a.left || b.left,
            right = a.right || b.right,
            below = a.below || b.below,
            above = a.above || b.above,
        };

    public void Reset() => this = default;

    public override readonly string ToString() =>
        $"CollisionInfo.left: {left}\nCollisionInfo.right: {right}\nCollisionInfo.below: {below}\nCollisionInfo.above: {above}\n";
}
