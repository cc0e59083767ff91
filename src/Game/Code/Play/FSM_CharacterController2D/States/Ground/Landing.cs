using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>The one step between a fall and running on.</summary>
public sealed class Landing() : CharacterState(State.Landing, Transition_LandingToRunning);
