/*
 * Defines the edges of the character's state graph as shared Transition objects, each pairing a
 * target with a condition on CharacterParts. State classes pass them to their base constructor,
 * and a condition that holds makes Transition.ConditionsMet switch the state. Because order
 * decides between conditions that hold together, some are written loosely and rely on an earlier
 * one having failed. The objects hold no data of a run. Static fields are initialised from top to
 * bottom, so the arrays at the end must stay below the transitions they gather.
 */
namespace BrambleGlade.Play;

/// <summary>Every way from one state to another. Each state lists its own in the order in which they are tested.</summary>
static class Transitions
{
    public static readonly Transition Transition_InactiveToRunning = new(State.Running, p => p.Tapped && p.IsGrounded);
    /// <summary>
    /// Needs no test for being in the air: Inactive lists the way to Running first, so a grounded
    /// tap has already been taken.
    /// </summary>
    public static readonly Transition Transition_InactiveToFalling = new(State.Falling, p => p.Tapped);

    /// <summary>
    /// A tap in the air does nothing here, as Idle has no way to Falling.
    /// </summary>
    public static readonly Transition Transition_IdleToRunning = new(State.Running, p => p.Tapped && p.IsGrounded);

    public static readonly Transition Transition_FallingToStuckInSlime = new(
        State.StuckInSlime,
        p => p.IsGrounded && p.FellDeepIntoSlime
    );
    /// <summary>
    /// The exact opposite of the slime case above once grounded, so a fall that reaches the ground
    /// takes one of the two and never hangs between them.
    /// </summary>
    public static readonly Transition Transition_FallingToLanding = new(
        State.Landing,
        p => p.IsGrounded && !p.FellDeepIntoSlime
    );
    /// <summary>
    /// Listed after both ground cases, so in a corner between floor and wall the ground wins.
    /// </summary>
    public static readonly Transition Transition_FallingToStuckInSlimeOnWall = new(
        State.StuckInSlimeOnWall,
        p => p.AtSlimeWall
    );
    public static readonly Transition Transition_FallingToWallSliding = new(State.WallSliding, p => p.AtBareWall);
    public static readonly Transition Transition_FallingToFluttering = new(
        State.Fluttering,
        p => p.Held && p.CanFlutter
    );

    public static readonly Transition Transition_RunningToJumping = new(State.Jumping, p => p.Tapped);
    /// <summary>
    /// Running down a slope also gives a negative speed. Without the second test the character
    /// would drop out of Running there.
    /// </summary>
    public static readonly Transition Transition_RunningToFalling = new(
        State.Falling,
        p => p.VerticalSpeed < 0 && !p.motion.standingOnSlope
    );

    public static readonly Transition Transition_JumpingToWallSliding = new(State.WallSliding, p => p.AtBareWall);
    public static readonly Transition Transition_JumpingToFalling = new(State.Falling, p => p.VerticalSpeed < 0);
    /// <summary>
    /// Covers a jump that comes to rest on ground at a speed of exactly 0, which the test for
    /// falling, below 0, does not catch.
    /// </summary>
    public static readonly Transition Transition_JumpingToRunning = new(
        State.Running,
        p => p.VerticalSpeed == 0 && p.collisionInfo.below
    );
    public static readonly Transition Transition_JumpingToStuckInSlimeOnRoof = new(
        State.StuckInSlimeOnRoof,
        p => p.UnderSlime
    );
    public static readonly Transition Transition_JumpingToStuckInSlimeOnWall = new(
        State.StuckInSlimeOnWall,
        p => p.AtSlimeWall
    );

    public static readonly Transition Transition_WallJumpingToJumping = new(State.Jumping, _ => true);

    public static readonly Transition Transition_FlutteringToStuckInSlimeOnWall = new(
        State.StuckInSlimeOnWall,
        p => p.AtSlimeWall
    );
    public static readonly Transition Transition_FlutteringToWallsliding = new(State.WallSliding, p => p.AtBareWall);
    public static readonly Transition Transition_FlutteringToRunning = new(State.Running, p => p.collisionInfo.below);
    /// <summary>
    /// The time spent is not cleared here, so a second flutter in the same fall gets only the rest:
    /// after 0.3 of a budget of 0.5, that is 0.2.
    /// </summary>
    public static readonly Transition Transition_FlutteringToFalling = new(
        State.Falling,
        p => !p.Held || !p.HasFlutterLeft
    );

    public static readonly Transition Transition_WallSlidingToRunning = new(State.Running, p => p.IsGrounded);
    public static readonly Transition Transition_WallSlidingToWallJumping = new(State.WallJumping, p => p.Tapped);
    /// <summary>
    /// Once the wall is gone, the sign of the speed tells which end was passed: -2 means the lower
    /// end, while 0 or 3 means the top and leads to SlidingAboveWall.
    /// </summary>
    public static readonly Transition Transition_WallslidingToFallingOfWall = new(
        State.FallingOfWall,
        p => !p.AtWall && p.VerticalSpeed < 0
    );
    public static readonly Transition Transition_WallslidingToSlidingAboveWall = new(
        State.SlidingAboveWall,
        p => !p.AtWall && p.VerticalSpeed >= 0
    );

    /// <summary>
    /// Asks for a wall ahead, not just beside, so a launch away from a wall does not end in a slide
    /// on it. Slime, below, catches on either side.
    /// </summary>
    public static readonly Transition Transition_JumpPadToWallSliding = new(
        State.WallSliding,
        p => p.FacesWall && !p.motion.touchingSlime
    );
    public static readonly Transition Transition_JumpPadToFalling = new(State.Falling, p => p.VerticalSpeed < 0);
    public static readonly Transition Transition_JumpPadToStuckInSlimeOnWall = new(
        State.StuckInSlimeOnWall,
        p => p.AtSlimeWall
    );
    /// <summary>
    /// The character may still count as grounded in the step of the launch. NeverRose is false in
    /// that step, and stays false once the character has moved upwards, so only a launch along the
    /// ground lands this way.
    /// </summary>
    public static readonly Transition Transition_JumpPadToLanding = new(
        State.Landing,
        p =>
            p.IsGrounded
            && !p.motion.touchingSlime
            && p.stateController.currentState is JumpingOnJumpPad { NeverRose: true }
    );
    public static readonly Transition Transition_JumpPadToStuckInSlimeOnRoof = new(
        State.StuckInSlimeOnRoof,
        p => p.UnderSlime
    );

    public static readonly Transition Transition_LandingToRunning = new(State.Running, _ => true);
    public static readonly Transition Transition_BouncingToJumping = new(State.Jumping, _ => true);

    /// <summary>
    /// Uses JustTouched instead of Held, so a finger held since before the stop does not set off a
    /// flutter.
    /// </summary>
    public static readonly Transition Transition_StoppedToFluttering = new(
        State.Fluttering,
        p => p.JustTouched && p.CanFlutter
    );
    public static readonly Transition Transition_StoppedToRunning = new(State.Running, p => p.Tapped && p.IsGrounded);

    public static readonly Transition Transition_StuckInSlimeToJumping = new(State.Jumping, p => p.Tapped);
    public static readonly Transition Transition_StuckInSlimeOnWallToWallJumping = new(
        State.WallJumping,
        p => p.Tapped
    );
    public static readonly Transition Transition_StuckInSlimeOnRoofToFalling = new(State.Falling, p => p.Tapped);

    /// <summary>The ways in which any fall ends.</summary>
    public static readonly Transition[] OutOfHelplessFall =
    [
        Transition_FallingToStuckInSlime,
        Transition_FallingToLanding,
        Transition_FallingToStuckInSlimeOnWall,
        Transition_FallingToWallSliding,
    ];
    /// <summary>
    /// Fluttering comes last, so ground and walls win over a held finger. The spread copies the
    /// array above, which must therefore be initialised first.
    /// </summary>
    public static readonly Transition[] OutOfFall = [.. OutOfHelplessFall, Transition_FallingToFluttering];
}
