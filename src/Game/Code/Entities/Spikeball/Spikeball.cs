/*
 * Ties the rolling body to power, suspension, death and reset. Drive folds all reasons to stand
 * still into one call on the controller, and runs again at each late tick, so a change of power or
 * play is picked up there. The spin of the pictures is separate from the body's movement and
 * depends only on power and direction.
 */
using BrambleGlade.Entities.SpikeballMotion;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A column of spiked balls that rolls while its input lets it run.</summary>
/// <param name="children">The balls' pictures, the lowest first.</param>
public sealed class Spikeball(
    Spikeball_CharacterController2D controller2D,
    Collider capsuleCollider2D,
    IReadOnlyList<SceneObject> children
) : EntityBehaviour, ITeleportable
{
    /// <summary>Of the spin, in degrees a second.</summary>
    const float speed = 150;
    const float ProbeRadius = 0.1f;

    static readonly LayerMask whatIsGround = LayerMask.Of(Layers.Default, Layers.Cannon, Layers.Slope);

    Routine? routine;

    public bool isDead { get; private set; }

    /// <summary>The balls go on spinning on the spot while the game stands still.</summary>
    protected override bool AnimatesInPause => true;

    float StartDirection => (entity.serializableData.gizmoDirection ?? Direction4.Right).ToVector().X;

    public Vector2 GetPortalOffset() => new(0, -0.2f);

    public Vector2 GetSize() => controller2D.boxCollider2D.Size;

    /// <summary>Gone in a puff until the next reset.</summary>
    public void Die()
    {
        if (!GameMaster.isPlaying || isDead)
            return;
        SetAlive(false);
        foreach (var ball in children)
            VanishingCloud.Template.Spawn(null, ball.Position);
    }

    public override void Suspend(bool suspend)
    {
        base.Suspend(suspend);
        Drive();
    }

    protected override void Awake() => SetAlive(true);

    protected override void Animate(float seconds)
    {
        if (!Power.Runs)
            return;
        // Outside play the direction comes from the record, so the spin follows the gizmo.
        float direction = GameMaster.isPlaying ? controller2D.MotionController.MovingDirection : StartDirection;
        // Rolling right lowers the angle: 0.02 seconds take off 3 degrees. The lowest ball's angle
        // is given to the whole column, which keeps the balls in step.
        float angle = (children[0].Angle - direction * speed * seconds) % 360;
        for (int i = 0; i < children.Count; i++)
            children[i].Angle = angle;
    }

    protected override void LateTick(float gameSeconds) => Drive();

    protected override void Reset()
    {
        var motion = controller2D.MotionController;
        controller2D.Enabled = true;
        SetAlive(true);
        motion.SetInternalVelocity(Vector2.Zero);
        motion.SetConveyorVelocity(Vector2.Zero);
        motion.MovingDirection = StartDirection;
        controller2D.StateController.SetState(controller2D.StateController.Idle);
        Object.Position = entity.bottomLeft + Room.TileOffset;
        // Finds the contacts at the start position without moving the body. Position and
        // MovingDirection must be set by now, since with no speed the sideways rays follow
        // MovingDirection.
        controller2D.CollisionController.UpdateCollisions();

        // A frame later, when every block has been reset too.
        routine?.Stop();
        // An earlier check is stopped first, so two quick resets leave just one pending.
        routine = this.Delay1Frame(ValidateSpawnLocation);
    }

    void Drive() => controller2D.Suspend(isSuspended || isDead || !Power.Runs);

    void SetAlive(bool alive)
    {
        isDead = !alive;
        // The box also arms the deadly core, which asks whether it is enabled, so outside play the
        // ball doesn't hurt.
        capsuleCollider2D.Enabled = controller2D.boxCollider2D.Enabled = alive && GameMaster.isPlaying;
        foreach (var ball in children)
            ball.Active = alive;
        // Comes last because Drive reads isDead.
        Drive();
    }

    void ValidateSpawnLocation()
    {
        // Probes only around the middle of the lowest ball. One that starts inside ground is
        // removed at once.
        if (!Physics.OverlapCircle(Object.Position, ProbeRadius, whatIsGround).IsEmpty)
            Die();
    }
}
