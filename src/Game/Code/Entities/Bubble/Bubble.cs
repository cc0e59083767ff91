using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>
/// Drifts between its cell and its second point while its input lets it run, and carries the player until a tap pops it.
/// It drifts, carries and pops in the fixed steps, on the step's reading of the finger, as the character jumps.
/// </summary>
/// <param name="rotator">Spins the anchor to which the player is attached.</param>
/// <param name="home">The mark of where it comes back, for a bubble that drifts and for one that stays.</param>
public sealed class Bubble(
    BubbleSkin skin,
    Rotate rotator,
    Collider circleCollider2D,
    (SpriteRenderer Drifting, StillSpriteRenderer Staying) home
) : EntityBehaviour
{
    /// <summary>Of the drift, in tiles a game second.</summary>
    const float speed = 10;
    const float respawnTime = 2;

    static readonly LayerMask whatIsSolidPlatform = LayerMask.Of(Layers.Default, Layers.Cannon);
    static readonly Vector2 seat = new(0.04f, -0.5f);

    FSM_CharacterController? passenger;
    SceneObject? controllerParent;
    float? timeOfPopAttempt;
    int spinDirection = 1;

    StepCountdown respawn;

    /// <summary>Counts the ways travelled: it is at its second point at every odd number.</summary>
    float position;

    public bool popped { get; private set; }

    SceneObject anchor => rotator.Object;

    protected override void Awake() => Reset();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(
            GameMaster.On_PlayerDied,
            player =>
            {
                if (player == passenger)
                    LetGo();
            }
        );
    }

    protected override void On_PlayerStartedRunning(FSM_CharacterController controller) =>
        circleCollider2D.Enabled = true;

    protected override void Show(float gameSeconds) => rotator.speed = (25 + 225 * skin.animationSpeed) * spinDirection;

    protected override void FixedUpdate()
    {
        if (!Ticks)
            return;
        if (Power.Runs)
            Drift(GameSpeed.Step);
        if (passenger is not null)
            Carry(passenger, GameSpeed.Step);
        if (respawn.Step())
            Respawn();
    }

    protected override void Reset()
    {
        Tweens.Kill();
        (passenger, controllerParent, timeOfPopAttempt) = (null, null, null);
        respawn.Stop();
        popped = circleCollider2D.Enabled = rotator.Enabled = false;
        (position, Object.Position) = (0, entity.centerPosition);
        bool drifts = entity.SecondPosition != entity.centerPosition;
        (home.Drifting.Enabled, home.Staying.Enabled) = (drifts, !drifts);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (
            other.Object.Get<FSM_CharacterController>() is
            { CurrentState: not (State.Dead or State.InsideBubble) } player
        )
            EnterBubble(player);
    }

    void Drift(float gameSeconds)
    {
        var (pointA, pointB) = (entity.centerPosition, entity.SecondPosition);
        if (pointA == pointB)
            return;
        position = (position + gameSeconds * speed / MathF.Max(Vector2.Distance(pointA, pointB), 0.01f)) % 2;
        Object.Position = Vector2.Lerp(pointA, pointB, EaseCurve.InOutSine(0, 1, Maths.PingPong(position, 1)));
    }

    void EnterBubble(FSM_CharacterController player)
    {
        passenger = player;
        player.EnterBubble();
        circleCollider2D.Enabled = false;
        (anchor.Angle, controllerParent) = (0, player.Object.Parent);
        player.Object.SetParent(anchor);
        spinDirection = -player.motion.runningDirection;
        rotator.Enabled = true;
        skin.Swell();
    }

    void Carry(FSM_CharacterController player, float gameSeconds)
    {
        player.Object.LocalPosition = Maths.MoveTowards(
            player.Object.LocalPosition,
            seat,
            gameSeconds * player.properties.movementSpeed
        );

        // The controller is off, but the finger that pops the bubble has to count as held for the jump out of it. A
        // touch-down that an earlier step read, which the character may have jumped on, is not this one.
        player.RegisterInput();
        if (CharacterInput.Reading.Down)
            timeOfPopAttempt = Time.Elapsed;
        if (
            timeOfPopAttempt is { } asked
            && (PositionSafe(player) || Time.Elapsed - asked >= player.properties.bubbleWiggleRoomSeconds)
        )
            Pop(player);
    }

    bool PositionSafe(FSM_CharacterController player) =>
        Physics
            .OverlapBox(
                Object.Position,
                player.boxCollider2D.Size + new Vector2(2 * RaycastInfo.skinWidth),
                whatIsSolidPlatform
            )
            .IsEmpty;

    void Pop(FSM_CharacterController player)
    {
        LetGo();
        player.Object.Position = Object.Position - player.boxCollider2D.Offset;
        player.LeaveBubble();
        if (!PositionSafe(player))
            player.character.Hurt();
    }

    void LetGo()
    {
        passenger!.Object.SetParent(controllerParent);
        (passenger, controllerParent, timeOfPopAttempt) = (null, null, null);
        popped = true;
        skin.Burst();
        respawn.Start(GameSpeed.Scaled(respawnTime));
    }

    void Respawn()
    {
        (popped, circleCollider2D.Enabled) = (false, true);
        skin.GrowBack();
    }
}
