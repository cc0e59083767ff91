using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Slides along a wall, slowly enough to jump off it.</summary>
public sealed class WallSliding()
    : CharacterState(
        State.WallSliding,
        Transition_WallSlidingToRunning,
        Transition_WallSlidingToWallJumping,
        Transition_WallslidingToFallingOfWall,
        Transition_WallslidingToSlidingAboveWall
    )
{
    public override void OnEnter(State previousState)
    {
        motion.timeSpentFluttering = 0;
        motion.runningVelocity = 0;
    }

    public override void Act()
    {
        // Gravity is still to come in this step, and makes up the full sliding speed.
        float lowest = -MathF.Abs(parts.movementController.GravityPerStep + properties.maxWallSlideSpeed);
        motion.rawVelocity.Y = Math.Clamp(motion.rawVelocity.Y, lowest, Properties.maxWallSlideRisingSpeed);
    }

    public override void OnExit(State newState)
    {
        if (newState != State.FallingOfWall)
            characterController.Reverse();
    }
}
