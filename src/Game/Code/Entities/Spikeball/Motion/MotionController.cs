/*
 * Keeps the ball's own velocity apart from a belt's push and from what collisions leave of the
 * two. UpdateRigidbody makes one step: gravity, slopes, clipping, then the move by
 * clampedVelocity. The clipping has to come after everything that changes the velocity, and the
 * move after the clipping.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>The ball's velocities, and one step of its body: gravity, slopes, collisions, and the move.</summary>
public sealed class MotionController(CharacterController2D controller2D)
{
    /// <summary>1 to the right, -1 to the left.</summary>
    public float MovingDirection;

    readonly SlopeController slopeController = new(
        controller2D.boxCollider2D,
        LayerMask.Of(Layers.Slope),
        LayerMask.Of(Layers.Default)
    );

    Vector2 conveyorVelocity;
    Vector2 internalVelocity;
    Vector2 clampedVelocity;

    public bool IsStandingOnSlope() => slopeController.isStandingOnSlope;

    public Vector2 GetInternalVelocity() => internalVelocity;

    public Vector2 GetCombinedVelocity() => internalVelocity + conveyorVelocity;

    public Vector2 GetClampedVelocity() => clampedVelocity;

    public void SetInternalVelocity(Vector2 velocity) => internalVelocity = velocity;

    public void SetInternalVelocityX(float speed) => internalVelocity.X = speed;

    public void SetInternalVelocityY(float speed) => internalVelocity.Y = speed;

    public void SetClampedVelocity(Vector2 velocity) => clampedVelocity = velocity;

    public void SetClampedVelocityX(float speed) => clampedVelocity.X = speed;

    public void SetClampedVelocityY(float speed) => clampedVelocity.Y = speed;

    /// <summary>A belt pushes a ball only sideways.</summary>
    public void SetConveyorVelocity(Vector2 velocity) => conveyorVelocity = new(velocity.X, 0);

    public void Roll() => internalVelocity.X = controller2D.GetMovementSpeed() * MovingDirection;

    /// <summary>
    /// Roll is needed here because the contact with the wall has set the sideways speed to zero.
    /// </summary>
    public void TurnRound()
    {
        MovingDirection = -MovingDirection;
        Roll();
    }

    public void UpdateRigidbody()
    {
        ApplyGravity();
        HandleSlopes();
        controller2D.CollisionController.UpdateCollisions();
        controller2D.Object.Position += clampedVelocity * Time.FixedDelta;
    }

    void ApplyGravity()
    {
        // The limit is tested before the pull is added, so the speed can end a little beyond it:
        // with a step of 0.02, -19.9 becomes -20.7 and then stays.
        if (internalVelocity.Y > Spikeball_CharacterController2D.MaxFallSpeed)
            internalVelocity.Y += Spikeball_CharacterController2D.Gravity * GameSpeed.Step;
    }

    void HandleSlopes()
    {
        if (slopeController.HandleSlopes(GetCombinedVelocity()))
            TurnRound();
        // Replaces the fall speed that gravity has just changed, so it doesn't build up on a
        // slope.
        if (IsStandingOnSlope())
            internalVelocity.Y = Properties.slopeHoldingSpeed;
    }
}
