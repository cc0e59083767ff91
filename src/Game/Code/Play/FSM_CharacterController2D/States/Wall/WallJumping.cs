using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>The one step in which the character leaves a wall, before the jump itself.</summary>
public sealed class WallJumping() : CharacterState(State.WallJumping, Transition_WallJumpingToJumping)
{
    public override void OnEnter(State previousState) => characterController.Run();
}
