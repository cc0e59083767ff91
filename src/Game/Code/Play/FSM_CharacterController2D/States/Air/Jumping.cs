/*
 * Takes off at full speed on entry, then sets the height through gravity in each step, by whether
 * the finger is held.
 */
using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Rises to the full height while the finger is held. Letting go cuts the jump short.</summary>
public sealed class Jumping()
    : CharacterState(
        State.Jumping,
        Transition_JumpingToWallSliding,
        Transition_JumpingToFalling,
        Transition_JumpingToRunning,
        Transition_JumpingToStuckInSlimeOnRoof,
        Transition_JumpingToStuckInSlimeOnWall
    )
{
    public static readonly Signal<FSM_CharacterController> OnPlayerJumped = new();

    public override void OnEnter(State previousState)
    {
        OnPlayerJumped.Raise(characterController);
        motion.timeOfLastJumpAttempt = 0;
        motion.rawVelocity.Y = properties.TakeOffSpeed;
    }

    /// <summary>
    /// At a given take-off speed, height is inverse to gravity: a minimumJumpPercent of 0.5 doubles
    /// gravity and halves whatever climb is left.
    /// </summary>
    public override void Act() => motion.gravityScale = parts.Held ? 1 : 1 / properties.minimumJumpPercent;

    /// <summary>
    /// Otherwise the stronger gravity of a released jump would carry over into the next state.
    /// </summary>
    public override void OnExit(State newState) => motion.gravityScale = 1;
}
