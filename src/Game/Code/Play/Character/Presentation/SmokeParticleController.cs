/*
 * Drives four dust emitters from the character's state. Update switches the three trails on and
 * off, while puffs are single bursts sent by the handlers for state changes and landings.
 * FixedUpdate notes the last frames of wall sliding and of being stuck in slime, and the handlers
 * compare against them to hold back puffs that would follow too closely.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>The dust of the character: trails while it slides, flutters and takes off, and puffs where it pushes off or lands.</summary>
public sealed class SmokeParticleController(FSM_CharacterController characterController) : Component
{
    const float jumpTrailDuration = 0.15f;
    const int PuffParticles = 6;

    ParticleEmitter wallSlidingTrail = null!;
    ParticleEmitter flutterTrail = null!;
    ParticleEmitter jumpTrail = null!;
    ParticleEmitter puff = null!;
    /// <summary>
    /// Negative infinity makes the time since the last jump infinite until there has been one.
    /// </summary>
    float lastJumpTime = float.NegativeInfinity;
    int lastFrameWallsliding;
    int lastFrameOfStuckInSlime;

    MotionView motion => characterController.motion;

    /// <param name="heading">The way out of the surface, in degrees.</param>
    public void SpawnPuff(Vector2 position, float heading)
    {
        if (!GameMaster.isPlaying)
            return;
        puff.Object.Position = position;

        // Dust spreads along the surface, to both sides.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // On a floor, heading 90, the two bursts leave at 18 and 162 degrees, each spread by
            // up to 16 degrees either way and three particles strong.
            puff.Object.WorldAngle = heading + side * 72;
            puff.Emit(PuffParticles / 2);
        }
    }

    protected override void OnAttach()
    {
        wallSlidingTrail = AddDust("WallSlidingTrail", rate: 22, speed: (0.3f, 0.8f), direction: (60, 120));
        flutterTrail = AddDust("FlutterTrail", rate: 30, speed: (1.5f, 3), direction: (235, 305));
        jumpTrail = AddDust("JumpTrail", rate: 40, speed: (0, 0.3f), direction: (0, 360));
        // At rate 0 it gives off nothing by itself; SpawnPuff places it, turns it and calls Emit.
        puff = AddDust("Puff", rate: 0, speed: (1.5f, 4), direction: (-16, 16));
        puff.Size = (0.22f, 0.38f);
    }

    protected override void OnEnable() =>
        // A frame later, so that the start of the run raises no dust.
        Listen(GameMaster.On_PlayerStartedRunning, () => this.Delay1Frame(Subscribe));

    protected override void FixedUpdate()
    {
        if (characterController.CurrentState == State.WallSliding)
            lastFrameWallsliding = Time.Frame;
        if (characterController.IsStuckInSlime)
            lastFrameOfStuckInSlime = Time.Frame;
    }

    protected override void Update()
    {
        var state = characterController.CurrentState;
        // No trail runs while the body's collider is off or the controller is suspended.
        bool isMoving = characterController.boxCollider2D.Enabled && !characterController.isSuspended;
        flutterTrail.IsEmitting = isMoving && state == State.Fluttering;
        wallSlidingTrail.IsEmitting = isMoving && state == State.WallSliding;
        // Keeps the dust on the side the character runs towards, a little above its feet, which
        // are the origin.
        wallSlidingTrail.Object.LocalPosition = new(0.35f * motion.runningDirection, 0.3f);
        // The trail ends after 0.15 seconds, or sooner if the finger is lifted or the state
        // changes.
        jumpTrail.IsEmitting =
            isMoving
            && state == State.Jumping
            && characterController.Held
            && Time.Elapsed - lastJumpTime < jumpTrailDuration;
    }

    void Subscribe()
    {
        Listen(characterController.OnStateChanged, OnStateChanged);
        Listen(characterController.On_BecameGrounded, OnBecameGrounded);
    }

    void OnStateChanged(State previousState, State newState)
    {
        if (newState != State.Jumping)
            return;
        lastJumpTime = Time.Elapsed;
        int direction = motion.runningDirection;
        // A jump that did not come from a wall puffs upwards at the feet.
        if (previousState != State.WallJumping)
            SpawnPuff(Object.Position, 90);
        else if (Time.Frame - lastFrameOfStuckInSlime > 4)
            SpawnPuff(Object.Position + new Vector2(-0.3f * direction, 0.5f), direction > 0 ? 0 : 180);
    }

    void OnBecameGrounded()
    {
        // The body has not made this step's move yet.
        if (!motion.touchingSlime && Time.Frame - lastFrameWallsliding > 2)
            SpawnPuff(Object.Position + motion.clampedVelocity * Time.FixedDelta, 90);
    }

    /// <summary>
    /// Emitters start switched off and are drawn one step behind the player; directions are ranges
    /// in degrees.
    /// </summary>
    ParticleEmitter AddDust(string name, float rate, (float, float) speed, (float, float) direction) =>
        Object
            .AddChild(name)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Load("Effects/dust"),
                    Rate = rate,
                    IsEmitting = false,
                    Speed = speed,
                    Direction = direction,
                    Lifetime = (0.25f, 0.42f),
                    Size = (0.16f, 0.28f),
                    Drag = 4,
                    Order = DrawOrder.Player - 1,
                }
            );
}
