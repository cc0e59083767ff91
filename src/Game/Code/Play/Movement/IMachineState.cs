namespace BrambleGlade.Play;

/// <summary>One stay in a state of a <see cref="StateMachine{TKey, TState}"/>.</summary>
/// <typeparam name="TKey">What the machine's changes name a state by.</typeparam>
public interface IMachineState<TKey>
{
    TKey Key { get; }

    void OnEnter(TKey? previousState);

    void OnExit(TKey newState);

    /// <summary>Every step, before the body moves.</summary>
    void Act();

    /// <summary>Every step, after the body has moved. Answers whether a transition applied.</summary>
    bool CheckTransitions();
}
