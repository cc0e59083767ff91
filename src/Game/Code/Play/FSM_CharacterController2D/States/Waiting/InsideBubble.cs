/*
 * Leaves the character to its bubble: no transition is passed to the base, and the collider stays
 * off inside. On exit the collider returns, with zero velocity and a full flutter budget.
 */
namespace BrambleGlade.Play;

/// <summary>Carried by a bubble, which alone ends this state.</summary>
public sealed class InsideBubble() : CharacterState(State.InsideBubble)
{
    public override void OnEnter(State previousState)
    {
        parts.collisionInfo.below = true;
        characterController.Object.WorldAngle = 0;
        characterController.boxCollider2D.Enabled = false;
    }

    public override void OnExit(State newState)
    {
        characterController.Object.WorldAngle = 0;
        characterController.boxCollider2D.Enabled = true;
        motion.rawVelocity = Vector2.Zero;
        motion.timeSpentFluttering = 0;
        motion.timeOfLastJumpAttempt = 0;
    }
}
