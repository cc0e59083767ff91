using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Slid up past the top of a wall and goes on over it. To everyone else this is falling off a wall.</summary>
public sealed class SlidingAboveWall() : CharacterState(State.FallingOfWall, OutOfFall)
{
    public override void OnEnter(State previousState)
    {
        // The slide has just turned the character away from the wall.
        characterController.Reverse();
        characterController.Run();
    }
}
