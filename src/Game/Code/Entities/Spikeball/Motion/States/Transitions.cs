/*
 * Holds the tests that the states make after each move. ChangeIf sets the new state and passes the
 * condition on, so Idle tries rolling only if it didn't start to fall.
 */
namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>Every way from one of the ball's states to another. Each answers whether it was taken.</summary>
static class Transitions
{
    extension(CharacterController2D ball)
    {
        public bool Transition_IdleToFalling() => ball.ChangeIf(ball.Sinks, ball.StateController.Falling);

        public bool Transition_IdleToRolling() => ball.ChangeIf(ball.IsGrounded, ball.StateController.Rolling);

        public bool Transition_FallingToRolling() => ball.ChangeIf(ball.IsGrounded, ball.StateController.Rolling);

        public bool Transition_RollingToFalling() => ball.ChangeIf(ball.Sinks, ball.StateController.Falling);

        // Landing sets the ball's own Y speed to zero, so a ball on a flat floor doesn't count as
        // sinking, though gravity pulls at it.
        bool Sinks => ball.MotionController.GetCombinedVelocity().Y < 0;

        bool IsGrounded =>
            ball.MotionController.IsStandingOnSlope() || ball.CollisionController.GetCollisionInfo().below;

        bool ChangeIf(bool condition, BallState state)
        {
            if (condition)
                ball.StateController.SetState(state);
            return condition;
        }
    }
}
