namespace BrambleGlade.Play;

/// <summary>What the level does to the character. Nothing outside it changes its state or its motion otherwise.</summary>
public sealed partial class FSM_CharacterController
{
    /// <summary>Runs to the right (1) or to the left (-1).</summary>
    public void Face(int direction) => parts.motion.runningDirection = direction;

    /// <summary>Spends the tap and the hold, so that the finger has to come down again.</summary>
    public void ConsumeInput() => parts.inputController.ConsumeInput();

    /// <summary>Forgets what the finger did in this frame.</summary>
    public void ClearInput() => parts.inputInfo.Clear();

    /// <summary>Samples the finger while the controller is off, so that a touch made meanwhile still counts.</summary>
    public void RegisterInput() => parts.inputController.RegisterInput();

    /// <summary>Takes on the push of a belt underfoot, or none.</summary>
    public void RideConveyor(Vector2 speed) => parts.motion.conveyorSpeed = speed;

    /// <summary>
    /// Flies off with a jump pad's velocity, which the finger can stretch. It turns the way of a launch that is not
    /// straight up or down, unless it slides on a wall.
    /// </summary>
    public void Launch(Vector2 velocity)
    {
        if (CurrentState != State.WallSliding && velocity.X != 0)
            parts.motion.runningDirection = MathF.Sign(velocity.X);
        parts.motion.rawVelocity = velocity;
        stateController.OverideState(State.JumpingOnJumpPad);
    }

    /// <summary>Springs straight up off a stomped thing, with a fresh flutter, into a full jump.</summary>
    public void Bounce(float speed)
    {
        // The pass that found the stomp is done again, and from nothing.
        parts.collisionInfo = default;
        stateController.OverideState(State.Bouncing);
        (parts.motion.rawVelocity, parts.motion.timeSpentFluttering) = (new(0, speed), 0);
    }

    /// <summary>Stops a rise at once, as a head that hits something does.</summary>
    public void StopRising() => parts.motion.rawVelocity.Y = MathF.Min(parts.motion.rawVelocity.Y, 0);

    /// <summary>Is thrown down by a box hit from below. Off a wall, it then falls away from it.</summary>
    public void KnockDown()
    {
        if (CurrentState == State.WallSliding)
            Reverse();
        stateController.OverideState(State.Falling);
    }

    /// <summary>Stands where it is until a tap on the ground, as at the goal, at a door and under a help box.</summary>
    public void StandStill() => stateController.OverideState(State.Idle);

    /// <summary>Halts until the next tap, which may also flutter it on.</summary>
    public void Stop() => stateController.OverideState(State.Stopped);

    /// <summary>Is caught by a bubble, which carries it with this controller off until <see cref="LeaveBubble"/>.</summary>
    public void EnterBubble()
    {
        stateController.OverideState(State.InsideBubble);
        Enabled = false;
    }

    /// <summary>Jumps out of a popped bubble.</summary>
    public void LeaveBubble()
    {
        Enabled = true;
        stateController.OverideState(State.Jumping);
    }

    /// <summary>Is held by a portal, without moving, until <see cref="LeavePortal"/>.</summary>
    public void EnterPortal()
    {
        parts.motion.isBeingTransported = true;
        Suspend(true);
    }

    /// <summary>Drops out of a portal, without the rise, the flutter and the tap that it went in with.</summary>
    public void LeavePortal()
    {
        var motion = parts.motion;
        motion.isBeingTransported = false;
        motion.rawVelocity.Y = motion.timeSpentFluttering = motion.timeOfLastJumpAttempt = 0;
        Suspend(false);
        stateController.SetState(State.Falling);
    }

    /// <summary>Ends this life. The body no longer moves or touches anything.</summary>
    public void Kill()
    {
        stateController.OverideState(State.Dead);
        Enabled = boxCollider2D.Enabled = false;
    }
}
