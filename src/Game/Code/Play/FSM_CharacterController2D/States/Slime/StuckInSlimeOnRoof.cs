using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Stuck under a ceiling of slime. A tap drops the character straight down.</summary>
public sealed class StuckInSlimeOnRoof() : StuckState(State.StuckInSlimeOnRoof, Transition_StuckInSlimeOnRoofToFalling)
{
    public override void OnEnter(State previousState) => Stick(new(0, Properties.slimeWallWedge), -Tilt);

    public override void OnExit(State newState)
    {
        ConsumeInput();
        base.OnExit(newState);
    }
}
