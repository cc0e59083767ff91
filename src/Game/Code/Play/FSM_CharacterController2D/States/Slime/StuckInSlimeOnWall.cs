using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Stuck to a wall of slime, facing away from it.</summary>
public sealed class StuckInSlimeOnWall()
    : StuckState(State.StuckInSlimeOnWall, Transition_StuckInSlimeOnWallToWallJumping)
{
    public override void OnEnter(State previousState)
    {
        characterController.Reverse();
        Stick(new(-Properties.slimeWallWedge * motion.runningDirection, 0), Tilt);
    }
}
