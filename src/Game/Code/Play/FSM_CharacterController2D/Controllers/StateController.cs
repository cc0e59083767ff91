namespace BrambleGlade.Play;

/// <summary>Holds the character's state and changes it. Death is final.</summary>
public sealed class StateController(FSM_CharacterController characterController)
    : StateMachine<State, IState>(Make(characterController.properties.defaultState, characterController))
{
    /// <summary>The character is never without one.</summary>
    public new IState currentState => base.currentState!;

    /// <summary>Asks for a change at the next step. The first request wins.</summary>
    public void SetState(State state) => Request(state);

    /// <summary>Changes at once, in place of any request.</summary>
    public void OverideState(State state) => Override(state);

    protected override IState Create(State state) => Make(state, characterController);

    protected override bool IsFinal => currentState.Equals(State.Dead);

    static IState Make(State state, FSM_CharacterController controller)
    {
        var created = StateMap.LookUp(state) ?? throw new ArgumentOutOfRangeException(nameof(state));
        created.SetReferenceToCharacter(controller);
        return created;
    }
}
