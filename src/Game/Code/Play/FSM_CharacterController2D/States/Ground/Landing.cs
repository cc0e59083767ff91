using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>The one step between a fall and running on.</summary>
public sealed class Landing() : CharacterState(State.Landing, Transition_LandingToRunning)
{
    public override void OnEnter(State previousState) =>
        Audio.Play(SFX.instance.character.land, Channel.Player)?.SetPitch(Rng.Range(1, 1.2f));
}
