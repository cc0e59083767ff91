namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>Holds the ball's state. A change takes effect at once.</summary>
public sealed class StateController(CharacterController2D characterController)
{
    /// <summary>Carries the previous state and the new one.</summary>
    public readonly Signal<BallState?, BallState> OnStateChanged = new();

    // On a slope the ball changes between rolling and falling in every step, so its states are made once.
    public readonly Idle Idle = new(characterController);
    public readonly Falling Falling = new(characterController);
    public readonly Rolling Rolling = new(characterController);

    public BallState? currentState { get; private set; }

    public void SetState(BallState newState)
    {
        var previousState = currentState;
        currentState = newState;
        newState.OnEnter();
        OnStateChanged.Raise(previousState, newState);
    }

    public void Act() => currentState?.Act();

    public void CheckTransitions() => currentState?.CheckTransitions();
}
