namespace BrambleGlade.Play;

/// <summary>How the character moves, in tiles and game seconds. Every level ever built depends on these numbers.</summary>
public sealed class Properties
{
    public float movementSpeed { get; init; } = 6;
    public float maxJumpHeight { get; init; } = 4;
    public float flutterJumpDuration { get; init; } = 0.5f;
    public float flutterJumpCounterForce { get; init; } = 75;

    /// <summary>A flutter begins only in a fall this fast, and begins at this speed.</summary>
    public float flutterJumpMinimumVelocity { get; init; } = -7;
    public float maxWallSlideSpeed { get; init; } = 4;

    /// <summary>How long a tap stays good, so that one made just before landing still jumps.</summary>
    public float wiggleRoomSeconds { get; init; } = 0.15f;
    public float bubbleWiggleRoomSeconds { get; init; } = 0.25f;
    public float gravity { get; init; } = -46;
    public float maxFallSpeed { get; init; } = -46;

    /// <summary>The share of the full height that a jump reaches without the finger held.</summary>
    public float minimumJumpPercent { get; init; } = 0.3f;
    public State defaultState { get; init; } = State.Inactive;
    public LayerMask whatIsPlatform { get; init; } = LayerMask.Of(Layers.Default, Layers.Cannon, Layers.OneWayPlatform);
    public LayerMask whatIsSlope { get; init; } = LayerMask.Of(Layers.Slope);

    /// <summary>A fall that got faster than this sticks in floor slime.</summary>
    public float minmumStuckInSlimeVelocity { get; init; } = -5;

    public float TakeOffSpeed => PhysicsHelper.CalculateSpeedFromHeight(maxJumpHeight, gravity);
}
