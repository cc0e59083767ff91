using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>The one step between a stomp and the full jump that follows it.</summary>
public sealed class Bouncing() : CharacterState(State.Bouncing, Transition_BouncingToJumping)
{
    public override void OnEnter(State previousState) => characterController.Run();
}
