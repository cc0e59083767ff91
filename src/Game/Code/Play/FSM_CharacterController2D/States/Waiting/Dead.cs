namespace BrambleGlade.Play;

/// <summary>The end of this life.</summary>
public sealed class Dead() : CharacterState(State.Dead);
