using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>The one step in which the character leaves a wall, before the jump itself.</summary>
public sealed class WallJumping() : CharacterState(State.WallJumping, Transition_WallJumpingToJumping)
{
    public override void OnEnter(State previousState)
    {
        characterController.Run();
        if (characterController.audio.clipIndex < SFX.instance.character.jump.clips.Length - 1)
            characterController.audio.clipIndex++;
    }
}
