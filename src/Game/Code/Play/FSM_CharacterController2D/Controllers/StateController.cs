namespace BrambleGlade.Play;

/// <summary>Holds the character's state and changes it. Death is final.</summary>
public sealed class StateController(CharacterParts parts)
    : StateMachine<State, IState>(Make(parts.properties.defaultState, parts))
{
    /// <summary>The character is never without one.</summary>
    public new IState currentState => base.currentState!;

    /// <summary>Asks for a change at the next step. The first request wins.</summary>
    public void SetState(State state) => Request(state);

    /// <summary>Changes at once, in place of any request.</summary>
    public void OverideState(State state) => Override(state);

    protected override IState Create(State state) => Make(state, parts);

    protected override bool IsFinal => currentState.Equals(State.Dead);

    static IState Make(State state, CharacterParts parts)
    {
        var created = StateMap.LookUp(state) ?? throw new ArgumentOutOfRangeException(nameof(state));
        created.SetReferenceToCharacter(parts);
        return created;
    }
}
