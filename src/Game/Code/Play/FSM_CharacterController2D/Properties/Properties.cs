namespace BrambleGlade.Play;

/// <summary>
/// Every number of the character's movement, in the order of a run. Lengths are in tiles and times in game seconds,
/// which the game speed stretches. Every level ever built depends on these numbers: change none of them lightly.
/// </summary>
/// <remarks>
/// The members with a setter are the character's tuning, which a controller may be given otherwise. The constants are
/// the rules that every character follows, and the rays and slopes are shared with the spike ball.
/// </remarks>
public sealed class Properties
{
    // Starting

    /// <summary>Where a life begins: at the spawn point, until the first tap.</summary>
    public State defaultState { get; init; } = State.Inactive;

    // Running

    /// <summary>Tiles a game second, on the ground and in the air.</summary>
    public float movementSpeed { get; init; } = 6;

    // Tapping

    /// <summary>Game seconds that a tap stays good, so that one made just before landing still jumps.</summary>
    public float wiggleRoomSeconds { get; init; } = 0.15f;

    /// <summary>Game seconds that a bubble waits, after the tap that pops it, for a safe place to let go.</summary>
    public float bubbleWiggleRoomSeconds { get; init; } = 0.25f;

    // Falling

    /// <summary>Tiles a game second squared, added to the vertical speed.</summary>
    public float gravity { get; init; } = -46;

    /// <summary>Tiles a game second. Gravity adds nothing more once a fall is this fast.</summary>
    public float maxFallSpeed { get; init; } = -46;

    // Jumping

    /// <summary>Tiles, with the finger held all the way up.</summary>
    public float maxJumpHeight { get; init; } = 4;

    /// <summary>The share of the full height that a jump reaches without the finger held: gravity pulls 1 / it harder.</summary>
    public float minimumJumpPercent { get; init; } = 0.3f;

    /// <summary>A held finger on a jump pad's flight divides the stronger pull by this much more.</summary>
    public const float jumpPadHeldBonus = 1.7f;

    // Fluttering

    /// <summary>Game seconds of flutter between two landings, wall slides or other resets.</summary>
    public float flutterJumpDuration { get; init; } = 0.5f;

    /// <summary>Tiles a game second squared, upwards, while the flutter lasts.</summary>
    public float flutterJumpCounterForce { get; init; } = 75;

    /// <summary>Tiles a game second. A flutter begins only in a fall this fast, and begins at this speed.</summary>
    public float flutterJumpMinimumVelocity { get; init; } = -7;

    /// <summary>Fixed steps of the last step's fall that have to lie free below the feet for a flutter to begin.</summary>
    public const float flutterClearanceSteps = 2;

    /// <summary>
    /// Fixed steps since the finger's touch-down in which a stopped character may still flutter: five frames of a 60 Hz
    /// screen, counted on the step clock so that the window is as long at every refresh rate.
    /// </summary>
    public const int stoppedFlutterSteps = 10;

    // Walls

    /// <summary>Tiles a game second, downwards, of a wall slide.</summary>
    public float maxWallSlideSpeed { get; init; } = 4;

    /// <summary>Tiles a game second, upwards, that a wall slide lets a rise keep, before gravity.</summary>
    public const float maxWallSlideRisingSpeed = 8;

    // Slime

    /// <summary>Tiles a game second. A fall that got faster than this sticks in floor slime.</summary>
    public float minmumStuckInSlimeVelocity { get; init; } = -5;

    /// <summary>Tiles that the body sinks into a floor of slime.</summary>
    public const float slimeFloorWedge = 0.35f;

    /// <summary>Tiles that the body sinks into a wall or a ceiling of slime.</summary>
    public const float slimeWallWedge = 0.25f;

    /// <summary>Degrees that the stuck body leans, towards its running direction.</summary>
    public const float slimeTilt = 5;

    /// <summary>Tiles beyond the body's box in which slime feels the character sink in, and wobbles.</summary>
    public const float slimeBounceReach = 0.03f;

    // Slopes, for the spike ball too

    /// <summary>Tiles a game second, downwards, that press a box onto a slope, so that it follows it downhill.</summary>
    public const float slopeHoldingSpeed = -8;

    /// <summary>Tiles by which a box is lifted at a time, until its step ends clear of the slope.</summary>
    public const float slopeLiftStep = 0.01f;

    // Rays, for the spike ball too

    /// <summary>Tiles inside the box's edges at which the rays start.</summary>
    public const float skinWidth = 0.015f;

    /// <summary>Tiles wanted between two rays of an edge.</summary>
    public const float dstBetweenRays = 0.2f;

    /// <summary>Decimals to which the free distance of a hit is rounded.</summary>
    public const int rayDecimals = 6;

    /// <summary>Tiles that a ray reaches beyond its length, so that one ending exactly on a surface meets it.</summary>
    public const float raySlack = 1e-4f;

    /// <summary>Passes redone in one step after a stomp or a head hit; then what is still in the way is plain ground.</summary>
    public const int maxCollisionRedos = 8;

    // Layers

    public LayerMask whatIsPlatform { get; init; } = LayerMask.Of(Layers.Default, Layers.Cannon, Layers.OneWayPlatform);
    public LayerMask whatIsSlope { get; init; } = LayerMask.Of(Layers.Slope);

    // Game speed

    /// <summary>Added to the game speed for the pace of waits and scripted moves, which is then 1 at the default speed.</summary>
    public const float paceOffset = 0.1f;

    /// <summary>Tiles a game second at take-off, which reaches <see cref="maxJumpHeight"/>.</summary>
    public float TakeOffSpeed => PhysicsHelper.CalculateSpeedFromHeight(maxJumpHeight, gravity);
}
