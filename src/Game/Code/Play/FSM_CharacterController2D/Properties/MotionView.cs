/*
 * Wraps the live Motion instead of copying it, so a view that is kept shows later changes too. A
 * default view has no Motion behind it, and reading it throws.
 */
namespace BrambleGlade.Play;

/// <summary>The character's motion as the rest of the game sees it: to read. Changes are the controller's verbs.</summary>
public readonly struct MotionView(Motion motion)
{
    public Vector2 rawVelocity => motion.rawVelocity;
    public Vector2 clampedVelocity => motion.clampedVelocity;
    public Vector2 conveyorSpeed => motion.conveyorSpeed;
    public float runningVelocity => motion.runningVelocity;
    public int runningDirection => motion.runningDirection;
    public bool standingOnSlope => motion.standingOnSlope;
    public bool touchingSlime => motion.touchingSlime;
    public float distanceToGround => motion.distanceToGround;
    public bool isBeingTransported => motion.isBeingTransported;
    public float timeOfLastJumpAttempt => motion.timeOfLastJumpAttempt;
    public float gravityScale => motion.gravityScale;
    public float timeSpentFluttering => motion.timeSpentFluttering;
    public float peakFallingVelocity => motion.peakFallingVelocity;
    /// <summary>
    /// Summed at each read from the present speeds, while clampedVelocity holds what collisions
    /// left of the last step.
    /// </summary>
    public Vector2 combinedVelocity => motion.combinedVelocity;
}
