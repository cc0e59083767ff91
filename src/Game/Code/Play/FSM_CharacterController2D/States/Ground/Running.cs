/*
 * Keeps the character running and turns it at walls, until a tap or a drop ends the state.
 */
using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Runs by itself and turns at walls.</summary>
public sealed class Running() : CharacterState(State.Running, Transition_RunningToJumping, Transition_RunningToFalling)
{
    public override void OnEnter(State previousState)
    {
        // Refills the flutter budget, as HasFlutterLeft compares this time with
        // flutterJumpDuration.
        motion.timeSpentFluttering = 0;
        characterController.Run();
    }

    public override void Act()
    {
        // Only a wall on the running side counts, so the one left behind after a turn does not
        // turn it back.
        if (!parts.FacesWall)
            return;
        characterController.Reverse();
        characterController.Run();
    }
}
