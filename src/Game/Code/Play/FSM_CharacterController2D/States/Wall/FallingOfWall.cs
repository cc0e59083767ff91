using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Drops straight down from the lower end of a wall, and goes on away from it.</summary>
public sealed class FallingOfWall() : CharacterState(State.FallingOfWall, OutOfFall)
{
    public override void OnExit(State newState)
    {
        if (newState is State.Landing or State.Fluttering)
            characterController.Reverse();
    }
}
