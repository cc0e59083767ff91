namespace BrambleGlade.Play;

/// <summary>What the collision passes of the character and the spike ball share.</summary>
public abstract class StepClipper
{
    protected const float Skin = RaycastInfo.skinWidth;

    protected CollisionInfo previousCollisionInfo;
    protected RayFan rays;

    /// <summary>Shortens the sideways part of a step to what is free, and marks the contact.</summary>
    protected abstract CollisionOutcome HorizontalCollisionHandling(ref Vector2 step, ref CollisionInfo contacts);

    /// <summary>The same for the vertical part, once the sideways part is settled.</summary>
    protected abstract CollisionOutcome VerticalCollisionHandling(ref Vector2 step, ref CollisionInfo contacts);

    /// <summary>The contacts of the last pass that are still within a skin's width, whichever way this step goes.</summary>
    protected CollisionInfo MaintainCollisions()
    {
        CollisionInfo kept = default;
        var (right, left, up, down) = (
            new Vector2(Skin, 0),
            new Vector2(-Skin, 0),
            new Vector2(0, Skin),
            new Vector2(0, -Skin)
        );
        if (previousCollisionInfo.right)
            HorizontalCollisionHandling(ref right, ref kept);
        if (previousCollisionInfo.left)
            HorizontalCollisionHandling(ref left, ref kept);
        if (previousCollisionInfo.above)
            VerticalCollisionHandling(ref up, ref kept);
        if (previousCollisionInfo.below)
            VerticalCollisionHandling(ref down, ref kept);
        return kept;
    }
}
