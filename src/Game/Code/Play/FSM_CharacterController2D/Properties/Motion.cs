namespace BrambleGlade.Play;

/// <summary>The character's motion: entities read it, and ask the controller to change it. Velocities are in tiles a game second.</summary>
public sealed class Motion
{
    /// <summary>From jumps, gravity and launchers.</summary>
    public Vector2 rawVelocity;

    /// <summary>What collisions left of the last step, in tiles a real second.</summary>
    public Vector2 clampedVelocity;
    public Vector2 conveyorSpeed;
    public float runningVelocity;

    /// <summary>1 to the right, -1 to the left.</summary>
    public int runningDirection = 1;
    public bool standingOnSlope;
    public bool touchingSlime;
    public float distanceToGround = float.PositiveInfinity;

    /// <summary>A portal carries the character.</summary>
    public bool isBeingTransported;

    /// <summary>When the finger last came down; 0 once that tap is spent.</summary>
    public float timeOfLastJumpAttempt;
    public float gravityScale = 1;
    public float timeSpentFluttering;

    /// <summary>The lowest vertical speed of the current fall.</summary>
    public float peakFallingVelocity;

    public Vector2 combinedVelocity => rawVelocity + conveyorSpeed + new Vector2(runningVelocity, 0);
}
