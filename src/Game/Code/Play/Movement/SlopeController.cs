namespace BrambleGlade.Play;

/// <summary>Keeps a box on slopes. Rays do not see them: the box is lifted out of them before it moves.</summary>
public sealed class SlopeController(BoxCollider box, LayerMask whatIsSlope, LayerMask whatIsPlatform)
{
    public bool isStandingOnSlope { get; private set; }

    /// <summary>Lifts the box until its next step ends clear of all slopes.</summary>
    /// <returns>Whether a ceiling was in the way, so that the mover has to turn back.</returns>
    public bool HandleSlopes(Vector2 velocity)
    {
        // Flat ground at the top of a slope has stopped the fall. Without this the box would leap off the edge, or not,
        // depending on where in its step the ground ends.
        if (isStandingOnSlope && velocity.Y is <= 0 and > Properties.slopeHoldingSpeed)
            velocity.Y = Properties.slopeHoldingSpeed;

        var step = velocity * GameSpeed.Step;
        isStandingOnSlope = EndsInSlope(step);
        if (!isStandingOnSlope)
            return false;

        var lift = Vector2.Zero;
        bool metCeiling;
        do
        {
            lift.Y += Properties.slopeLiftStep;
            metCeiling = MeetsCeiling(step + lift);
        } while (!metCeiling && EndsInSlope(step + lift));
        box.Object.Position += lift;
        return metCeiling;
    }

    bool EndsInSlope(Vector2 movement) =>
        !Physics.OverlapBox(box.Object.Position + box.Offset + movement, box.Size, whatIsSlope).IsEmpty;

    bool MeetsCeiling(Vector2 movement)
    {
        if (movement.Y < 0)
            return false;
        var raycastInfo = new RaycastInfo(box);
        for (int ray = 0; ray < raycastInfo.verticalRayCount; ray++)
        {
            var origin = raycastInfo.VerticalOrigin(ray, 1, movement.X);
            var hit = Physics.Raycast(origin, Vector2.UnitY, movement.Y + RaycastInfo.skinWidth, whatIsPlatform);
            if (hit is { Object.Tag: not Tags.OneWayPlatform })
                return true;
        }
        return false;
    }
}
