using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Sunk into a floor of slime after a deep fall.</summary>
public sealed class StuckInSlime() : StuckState(State.StuckInSlime, Transition_StuckInSlimeToJumping)
{
    public override void OnEnter(State previousState) => Stick(new(0, -Properties.slimeFloorWedge), Tilt);

    public override void OnExit(State newState)
    {
        characterController.Run();
        base.OnExit(newState);
    }
}
