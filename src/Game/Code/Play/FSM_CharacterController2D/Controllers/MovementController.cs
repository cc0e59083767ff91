namespace BrambleGlade.Play;

/// <summary>One step of the body: gravity, slopes, collisions, and the move.</summary>
public sealed class MovementController(FSM_CharacterController characterController)
{
    public readonly CollisionController collisionController = new(characterController);

    readonly Motion motion = characterController.motion;
    readonly Properties properties = characterController.properties;
    readonly SlopeController slopeController = new(
        characterController.boxCollider2D,
        characterController.properties.whatIsSlope,
        characterController.properties.whatIsPlatform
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
        if (!characterController.IsStuckInSlime && motion.rawVelocity.Y > properties.maxFallSpeed)
            motion.rawVelocity.Y += GravityPerStep;
    }

    void HandleSlopes()
    {
        if (slopeController.HandleSlopes(motion.combinedVelocity))
        {
            characterController.Reverse();
            characterController.Run();
        }
        motion.standingOnSlope = slopeController.isStandingOnSlope;
        if (motion.standingOnSlope)
            motion.rawVelocity.Y = Properties.slopeHoldingSpeed;
    }
}
