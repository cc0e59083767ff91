using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Waits at the spawn point, without moving, for the tap that starts the run.</summary>
public sealed class Inactive()
    : CharacterState(State.Inactive, Transition_InactiveToRunning, Transition_InactiveToFalling)
{
    public override void OnExit(State newState)
    {
        ConsumeInput();
        if (newState != State.Dead)
            GameMaster.instance?.StartRunning(characterController);
        TouchInput.CancelTouch();
    }

    public override bool CheckTransitions()
    {
        parts.movementController.collisionController.UpdateCollisions();
        return base.CheckTransitions();
    }
}
