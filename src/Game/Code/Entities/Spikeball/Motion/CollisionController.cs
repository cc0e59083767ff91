/*
 * Cuts the ball's step to what its rays find free and turns the contacts into signals.
 * UpdateCollisions does the whole job: it takes the combined velocity from the MotionController,
 * clips it sideways and then vertically, and hands the rest back as the clamped velocity. Gravity
 * and slopes must be applied before it, or they miss this step. The states read the contacts
 * through GetCollisionInfo and so see those of the latest update.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>Clips the ball's step against the level and finds its contacts.</summary>
public sealed class CollisionController(CharacterController2D controller2D) : StepClipper
{
    const int HitsPerRay = 3;

    static readonly LayerMask whatIsPlatform = LayerMask.Of(Layers.Default, Layers.Cannon, Layers.OneWayPlatform);

    /// <summary>Each is raised for the sides below, above, left and right, in this order.</summary>
    public readonly Signal<Direction4> On_CollisionEnter = new(),
        On_CollisionExit = new(),
        On_CollisionStay = new();

    CollisionInfo collisionInfo;

    public CollisionInfo GetCollisionInfo() => collisionInfo;

    public void UpdateCollisions()
    {
        var motion = controller2D.MotionController;
        // Kept before collisionInfo is replaced, because the signals compare the two.
        previousCollisionInfo = collisionInfo;
        // A portal puts the ball down a little inside the floor, and it has to roll out of it.
        rays = new(controller2D.boxCollider2D, whatIsPlatform, HitsPerRay, blindSidesInside: true);

        var step = motion.GetCombinedVelocity() * GameSpeed.Step;
        CollisionInfo contacts = default;
        // Sideways comes first, so the vertical rays start from a step whose X is already clipped.
        // A contact stops only the ball's own speed; a belt's push stays.
        if (HorizontalCollisionHandling(ref step, ref contacts) == CollisionOutcome.Collided)
            motion.SetInternalVelocityX(0);
        if (VerticalCollisionHandling(ref step, ref contacts) == CollisionOutcome.Collided)
            motion.SetInternalVelocityY(0);

        collisionInfo = CollisionInfo.Combine(contacts, MaintainCollisions());
        // UpdateRigidbody multiplies by Time.FixedDelta again, so the body moves by exactly the
        // clipped step.
        motion.SetClampedVelocity(step / Time.FixedDelta);
        HandleCollisionEvents();
    }

    protected override CollisionOutcome HorizontalCollisionHandling(ref Vector2 step, ref CollisionInfo contacts)
    {
        // A ball without sideways speed still looks the way it faces: a step of 0 with
        // MovingDirection -1 casts to the left.
        int rayDir = (step.X == 0 ? controller2D.MotionController.MovingDirection : step.X) >= 0 ? 1 : -1;
        if (rays.Horizontal(rayDir, step.X) is not { } hit)
            return CollisionOutcome.NoCollision;
        step.X = RayFan.Clearance(hit, rayDir);
        (contacts.left, contacts.right) = (rayDir < 0, rayDir > 0);
        return CollisionOutcome.Collided;
    }

    protected override CollisionOutcome VerticalCollisionHandling(ref Vector2 step, ref CollisionInfo contacts)
    {
        // Zero counts as upward, so only a step below zero can report the floor here.
        int rayDir = step.Y >= 0 ? 1 : -1;
        if (rays.Vertical(rayDir, step) is not { } hit)
            return CollisionOutcome.NoCollision;
        step.Y = RayFan.Clearance(hit, rayDir);
        (contacts.below, contacts.above) = (rayDir < 0, rayDir > 0);
        return CollisionOutcome.Collided;
    }

    void HandleCollisionEvents()
    {
        RaiseForSides(On_CollisionEnter, before: false, now: true);
        RaiseForSides(On_CollisionExit, before: true, now: false);
        RaiseForSides(On_CollisionStay, before: true, now: true);
    }

    /// <summary>
    /// The pair of flags picks the change. A floor that was touched and no longer is gives true and
    /// false, which matches only the call for On_CollisionExit.
    /// </summary>
    void RaiseForSides(Signal<Direction4> signal, bool before, bool now)
    {
        if (!signal.HasListeners)
            return;
        RaiseIf(Direction4.Down, previousCollisionInfo.below, collisionInfo.below);
        RaiseIf(Direction4.Up, previousCollisionInfo.above, collisionInfo.above);
        RaiseIf(Direction4.Left, previousCollisionInfo.left, collisionInfo.left);
        RaiseIf(Direction4.Right, previousCollisionInfo.right, collisionInfo.right);

        void RaiseIf(Direction4 side, bool touched, bool touches)
        {
            if (touched == before && touches == now)
                signal.Raise(side);
        }
    }
}
