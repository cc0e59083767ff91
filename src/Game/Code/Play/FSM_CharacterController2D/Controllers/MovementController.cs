/*
 * Carries out one step in a fixed order: gravity and slopes change the motion first, because the
 * collision pass reads the combined velocity, and the body then moves by what that pass left.
 */
namespace BrambleGlade.Play;

/// <summary>One step of the body: gravity, slopes, collisions, and the move.</summary>
public sealed class MovementController(CharacterParts parts)
{
    public readonly CollisionController collisionController = new(parts);

    readonly FSM_CharacterController characterController = parts.controller;
    readonly Motion motion = parts.motion;
    readonly Properties properties = parts.properties;
    /// <summary>
    /// Built while CharacterParts is still being constructed, so the controller's collider and
    /// properties must be set before that.
    /// </summary>
    readonly SlopeController slopeController = new(
        parts.controller.boxCollider2D,
        parts.properties.whatIsSlope,
        parts.properties.whatIsPlatform
    );

    /// <summary>What gravity adds to the vertical speed in one step.</summary>
    public float GravityPerStep => properties.gravity * motion.gravityScale * GameSpeed.Step;

    public void UpdateRigidbody()
    {
        ApplyGravity();
        HandleSlopes();
        collisionController.UpdateCollisions();
        characterController.Object.Position += motion.clampedVelocity * Time.FixedDelta;
    }

    void ApplyGravity()
    {
        // Tested before adding, so a fall can pass the limit once: at -45.9, a pull of -0.5 gives
        // -46.4, then nothing more.
        if (!characterController.IsStuckInSlime && motion.rawVelocity.Y > properties.maxFallSpeed)
            motion.rawVelocity.Y += GravityPerStep;
    }

    void HandleSlopes()
    {
        if (slopeController.HandleSlopes(motion.combinedVelocity))
        {
            // Reverse only flips the direction; Run then turns it into speed.
            characterController.Reverse();
            characterController.Run();
        }
        motion.standingOnSlope = slopeController.isStandingOnSlope;
        if (motion.standingOnSlope)
            motion.rawVelocity.Y = Properties.slopeHoldingSpeed;
    }
}
