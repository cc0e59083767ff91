/*
 * Turns the velocity the motion asks for into a step that ends at the first obstacle, in passes
 * that each build their rays anew. A pass probes for slime, clips the step sideways, then up or
 * down, and leaves contacts, ground distance and clampedVelocity in the shared parts for the
 * caller to move by. A stomp or head hit may change the motion, so that pass is dropped and run
 * again.
 */
namespace BrambleGlade.Play;

/// <summary>Clips the character's step against the level, finds its contacts, and tells entities that they were hit.</summary>
public sealed class CollisionController(CharacterParts parts) : StepClipper
{
    public readonly Signal On_BecameGrounded = new();

    readonly FSM_CharacterController characterController = parts.controller;
    readonly Motion motion = parts.motion;
    int redos;

    /// <summary>Leaves the clipped step in <see cref="Motion.clampedVelocity"/>. The body is not moved.</summary>
    public void UpdateCollisions()
    {
        redos = 0;
        while (!TryPass())
            redos++;
    }

    bool TryPass()
    {
        // Copied before the reset, because the vertical test and the landing signal both compare
        // against the contacts before this pass.
        previousCollisionInfo = parts.collisionInfo;
        parts.collisionInfo.Reset();
        rays = new(characterController.boxCollider2D, characterController.properties.whatIsPlatform);

        // Read from the motion in each pass, so that a Bounce made during a stomp already shapes
        // the redone step.
        var wanted = motion.combinedVelocity * GameSpeed.Step;
        var step = wanted;
        CollisionInfo contacts = default;
        // Slime is felt along the whole wanted step, before clipping shortens it.
        CheckIfTouchingSlime(step);

        if (HorizontalCollisionHandling(ref step, ref contacts) == CollisionOutcome.Collided)
            StopIfHeading(ref motion.rawVelocity.X, wanted.X);
        var vertical = VerticalCollisionHandling(ref step, ref contacts);
        if (vertical == CollisionOutcome.RedoCollisionHandling)
            return false;
        if (vertical == CollisionOutcome.Collided)
            StopIfHeading(ref motion.rawVelocity.Y, wanted.Y);

        motion.distanceToGround = GetDistanceToGround(step);
        parts.collisionInfo = CollisionInfo.Combine(contacts, MaintainCollisions());
        // Divided by the real step length, which UpdateRigidbody multiplies back in.
        motion.clampedVelocity = step / Time.FixedDelta;
        HandleOnBecameGroundedEvent();
        return true;
    }

    static void StopIfHeading(ref float speed, float movement)
    {
        // Takes away only speed that points the way of the movement. With a raw X of -2 and a run
        // of 6 the body meets a wall on its right, and the -2 stays.
        if (movement > 0 ? speed > 0 : speed < 0)
            speed = 0;
    }

    protected override CollisionOutcome HorizontalCollisionHandling(ref Vector2 step, ref CollisionInfo contacts)
    {
        bool collided;
        // Without sideways movement both sides are probed a skin's width out and the step stays 0;
        // otherwise only the leading side is probed.
        if (step.X == 0)
        {
            contacts.left = HorizontalCollisionDetection(-1, step) is not null;
            contacts.right = HorizontalCollisionDetection(1, step) is not null;
            collided = contacts.left || contacts.right;
        }
        else
        {
            int rayDir = SideOf(step);
            float? clearance = HorizontalCollisionDetection(rayDir, step);
            step.X = clearance ?? step.X;
            collided = (rayDir > 0 ? ref contacts.right : ref contacts.left) = clearance is not null;
        }
        return collided ? CollisionOutcome.Collided : CollisionOutcome.NoCollision;
    }

    /// <summary>The signed distance to what lies in the way, or none.</summary>
    float? HorizontalCollisionDetection(int rayDir, Vector2 step)
    {
        if (rays.Horizontal(rayDir, SideReach(step)) is not { } hit)
            return null;
        Trigger(hit, rayDir > 0 ? Direction4.Right : Direction4.Left);
        return RayFan.Clearance(hit, rayDir);
    }

    protected override CollisionOutcome VerticalCollisionHandling(ref Vector2 step, ref CollisionInfo contacts)
    {
        int rayDir = EndOf(step);
        if (rays.Vertical(rayDir, step) is not { } hit)
            return CollisionOutcome.NoCollision;
        bool rises = rayDir > 0;
        step.Y = RayFan.Clearance(hit, rayDir);
        (contacts.above, contacts.below) = (rises, !rises);

        // A side that was already in contact still clips the step, but is neither struck nor
        // triggered again, so standing on something does not stomp it in every step.
        if (rises ? previousCollisionInfo.above : previousCollisionInfo.below)
            return CollisionOutcome.Collided;
        // Passes with redos from 0 to 7 may strike. The ninth, at 8, takes the hit as plain
        // ground, which ends the loop in UpdateCollisions.
        if (redos < Properties.maxCollisionRedos && Strike(hit.Object, rises))
            return CollisionOutcome.RedoCollisionHandling;
        Trigger(hit, rises ? Direction4.Up : Direction4.Down);
        return CollisionOutcome.Collided;
    }

    bool Strike(SceneObject target, bool fromBelow)
    {
        // False sends the hit on to the ordinary trigger, as for a smashable met from below in a
        // state that cannot smash.
        if (!fromBelow && target.Get<IStompable>() is { } stompable)
            stompable.OnStomped(characterController.character);
        else if (fromBelow && characterController.CanSmashWithHead && target.Get<IHeadSmashable>() is { } smashable)
            smashable.OnHeadSmashed(characterController.character);
        else
            return false;
        return true;
    }

    void Trigger(in RayHit hit, Direction4 side) =>
        hit.Object.Get<ICollidableTrigger>()?.OnCollisionTrigger(characterController, side);

    float GetDistanceToGround(Vector2 step) => rays.DistanceToGround(step.X);

    void CheckIfTouchingSlime(Vector2 step) =>
        motion.touchingSlime =
            rays.Horizontal(SideOf(step), SideReach(step), Tags.Slime) is not null
            || rays.Vertical(EndOf(step), step, Tags.Slime) is not null;

    void HandleOnBecameGroundedEvent()
    {
        if (parts.collisionInfo.below && !previousCollisionInfo.below)
            On_BecameGrounded.Raise();
    }

    static int SideOf(Vector2 step) => step.X >= 0 ? 1 : -1;

    /// <summary>
    /// No vertical movement counts as down, so that a body at rest still finds its floor.
    /// </summary>
    static int EndOf(Vector2 step) => step.Y > 0 ? 1 : -1;

    /// <summary>A character that does not move sideways still feels a wall beside it.</summary>
    static float SideReach(Vector2 step) => step.X == 0 ? Skin : step.X;
}
