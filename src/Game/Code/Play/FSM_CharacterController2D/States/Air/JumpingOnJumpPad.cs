using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Flies with the velocity that a jump pad has set, and further while the finger is held.</summary>
public sealed class JumpingOnJumpPad()
    : CharacterState(
        State.JumpingOnJumpPad,
        Transition_JumpPadToWallSliding,
        Transition_JumpPadToFalling,
        Transition_JumpPadToStuckInSlimeOnWall,
        Transition_JumpPadToLanding,
        Transition_JumpPadToStuckInSlimeOnRoof
    )
{
    public static readonly Signal<FSM_CharacterController> OnPlayerJumpedOnJumpPad = new();

    int stepEntered = -1;
    bool jumpStarted;

    /// <summary>The launch was a shove along the ground: a step after the launch, it has not begun to rise.</summary>
    public bool NeverRose => Time.StepNumber > stepEntered && !jumpStarted;

    public override void OnEnter(State previousState)
    {
        OnPlayerJumpedOnJumpPad.Raise(characterController);
        stepEntered = Time.StepNumber;
        motion.timeSpentFluttering = 0;
        motion.timeOfLastJumpAttempt = 0;
        characterController.Run();
    }

    public override void Act()
    {
        motion.gravityScale = 1 / (properties.minimumJumpPercent * (parts.Held ? Properties.jumpPadHeldBonus : 1));
        jumpStarted |= motion.combinedVelocity.Y > 0;
    }

    public override void OnExit(State newState) => motion.gravityScale = 1;
}
