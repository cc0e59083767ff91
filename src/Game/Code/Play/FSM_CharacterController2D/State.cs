/*
 * Names the character's states, as targets for Transition and as keys from which StateMap makes
 * the state objects.
 */
namespace BrambleGlade.Play;

public enum State
{
    Inactive,
    Idle,
    Falling,
    FallingWithoutControl,
    FallingOfWall,
    SlidingAboveWall,
    Running,
    Jumping,
    WallJumping,
    Fluttering,
    WallSliding,
    JumpingOnJumpPad,
    Landing,
    Dead,
    Bouncing,
    Stopped,
    StuckInSlime,
    StuckInSlimeOnWall,
    StuckInSlimeOnRoof,
    InsideBubble,
}
