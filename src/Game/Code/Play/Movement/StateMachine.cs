namespace BrambleGlade.Play;

/// <summary>
/// What moves the character and the spike ball from state to state: a change asked for the next step, where the first
/// request wins, a change made at once in place of any request, and a signal after every change.
/// </summary>
/// <typeparam name="TKey">What a change is asked for by, and what the signal carries.</typeparam>
public abstract class StateMachine<TKey, TState>(TState? first)
    where TState : class, IMachineState<TKey>
{
    /// <summary>Carries the previous state and the new one, as they were asked for.</summary>
    public readonly Signal<TKey?, TKey> OnStateChanged = new();

    bool stateChanged;
    TKey nextState = default!;

    public TState? currentState { get; private set; } = first;

    /// <summary>Whether the current state has acted since it was entered. Until then, its transitions would read what the state before it left.</summary>
    public bool hasActed { get; private set; }

    /// <summary>Asks for a change at the next <see cref="UpdateState"/>. The first request wins.</summary>
    protected void Request(TKey state)
    {
        if (!stateChanged)
            (nextState, stateChanged) = (state, true);
    }

    /// <summary>Changes at once, in place of any request.</summary>
    protected void Override(TKey state)
    {
        (nextState, stateChanged) = (state, true);
        UpdateState();
    }

    /// <summary>Makes the change that was asked for, if any.</summary>
    public void UpdateState()
    {
        if (!stateChanged || IsFinal)
            return;
        var (leaving, next) = (currentState, nextState);
        leaving?.OnExit(next);

        // The exit can force a state of its own: the run starts on a blocked spawn point and kills.
        if (currentState != leaving)
            return;
        currentState = Create(next);
        hasActed = false;
        var previous = leaving is null ? default : leaving.Key;
        currentState.OnEnter(previous);
        OnStateChanged.Raise(previous, next);

        // Only now, so that a request made by the exit, the entry or a listener of this change is dropped.
        stateChanged = false;
    }

    public void Act()
    {
        if (currentState is not { } acting)
            return;
        acting.Act();
        hasActed = currentState == acting;
    }

    public bool CheckTransitions() => currentState?.CheckTransitions() ?? false;

    /// <summary>The object that stays in a state.</summary>
    protected abstract TState Create(TKey state);

    /// <summary>Whether the current state is the last one.</summary>
    protected virtual bool IsFinal => false;
}
