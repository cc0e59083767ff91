namespace BrambleGlade.Play;

/// <summary>Holds the character's state and changes it. Death is final.</summary>
public sealed class StateController(FSM_CharacterController characterController)
{
    /// <summary>Carries the previous state and the new one.</summary>
    public readonly Signal<State, State> OnStateChanged = new();

    bool stateChanged;
    State nextState;

    public IState currentState { get; private set; } =
        Create(characterController.properties.defaultState, characterController);

    /// <summary>Asks for a change at the next step. The first request wins.</summary>
    public void SetState(State state)
    {
        if (!stateChanged)
            (nextState, stateChanged) = (state, true);
    }

    /// <summary>Changes at once, in place of any request.</summary>
    public void OverideState(State state)
    {
        (nextState, stateChanged) = (state, true);
        UpdateState();
    }

    public void UpdateState()
    {
        if (!stateChanged || currentState.Equals(State.Dead))
            return;
        var (leaving, next) = (currentState, nextState);
        leaving.OnExit(next);

        // The exit can force a state of its own: the run starts on a blocked spawn point and kills.
        if (currentState != leaving)
            return;
        currentState = Create(next, characterController);
        currentState.OnEnter(leaving.stateEnum);
        OnStateChanged.Raise(leaving.stateEnum, next);
        stateChanged = false;
    }

    public void Act() => currentState.Act();

    public bool CheckTransitions() => currentState.CheckTransitions();

    static IState Create(State state, FSM_CharacterController controller)
    {
        var created = StateMap.LookUp(state) ?? throw new ArgumentOutOfRangeException(nameof(state));
        created.SetReferenceToCharacter(controller);
        return created;
    }
}
