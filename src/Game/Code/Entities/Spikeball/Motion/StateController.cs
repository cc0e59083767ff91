using BrambleGlade.Play;

namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>Holds the ball's state. A change takes effect at once.</summary>
public sealed class StateController(CharacterController2D characterController)
    : StateMachine<BallState, BallState>(first: null)
{
    // On a slope the ball changes between rolling and falling in every step, so its states are made once.
    public readonly Idle Idle = new(characterController);
    public readonly Falling Falling = new(characterController);
    public readonly Rolling Rolling = new(characterController);

    public void SetState(BallState newState) => Override(newState);

    protected override BallState Create(BallState state) => state;
}
