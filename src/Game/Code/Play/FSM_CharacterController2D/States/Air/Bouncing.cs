using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>The one step between a stomp and the full jump that follows it.</summary>
public sealed class Bouncing() : CharacterState(State.Bouncing, Transition_BouncingToJumping)
{
    public override void OnEnter(State previousState)
    {
        Audio.Play(SFX.instance.character.bounce, Channel.Game)?.SetPitch(Rng.Range(0.8f, 1.2f)).SetVolume(0.3f);
        characterController.Run();
    }
}
