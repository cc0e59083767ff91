namespace BrambleGlade.Play;

/// <summary>
/// What moves the character and the spike ball from state to state: a change asked for the next step, where the first
/// request wins, a change made at once in place of any request, and a signal after every change.
/// </summary>
/// <typeparam name="TKey">What a change is asked for by, and what the signal carries.</typeparam>
public abstract class StateMachine<TKey, TState>
    where TState : class, IMachineState<TKey>
{
    /// <summary>Carries the previous state and the new one, as they were asked for. None came before the first.</summary>
    public readonly Signal<TKey?, TKey> OnStateChanged = new();

    bool stateChanged;
    TKey nextState = default!;

    /// <summary>The stay whose exit is running, which a change forced by that exit must not run again.</summary>
    TState? leaving;

    /// <param name="first">
    /// The state to begin in, without an entry; or none, for a machine whose keys can say "none" to its first entry. A
    /// machine of value keys needs one: its "none" would be a state of its own.
    /// </param>
    protected StateMachine(TState? first)
    {
        if (first is null && default(TKey) is not null)
            throw new ArgumentNullException(nameof(first), $"A machine of {typeof(TKey).Name} needs a first state.");
        currentState = first;
    }

    public TState? currentState { get; private set; }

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

    /// <summary>Makes the change that was asked for, if any. Each stay ends with one exit.</summary>
    public void UpdateState()
    {
        if (!stateChanged || IsFinal)
            return;
        var (from, next) = (currentState, nextState);

        // The exit can force a state of its own (the run starts on a blocked spawn point, and kills), which then takes
        // the place of this change. The stay it ends has had its exit already.
        if (from is not null && from != leaving)
        {
            leaving = from;
            from.OnExit(next);
            if (currentState != from)
                return;
        }
        leaving = null;
        currentState = Create(next);
        var previous = from is null ? default : from.Key;
        currentState.OnEnter(previous);
        OnStateChanged.Raise(previous, next);

        // Only now, so that a request made by the exit, the entry or a listener of this change is dropped.
        stateChanged = false;
    }

    public void Act() => currentState?.Act();

    public bool CheckTransitions() => currentState?.CheckTransitions() ?? false;

    /// <summary>The object that stays in a state.</summary>
    protected abstract TState Create(TKey state);

    /// <summary>Whether the current state is the last one.</summary>
    protected virtual bool IsFinal => false;
}
