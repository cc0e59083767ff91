using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>A fall without the chance to flutter.</summary>
public sealed class FallingWithoutControl() : CharacterState(State.FallingWithoutControl, OutOfHelplessFall);
