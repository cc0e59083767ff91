/*
 * Launches whatever enters its trigger, if that is a living player or a ball with a motion
 * controller. A launch plays the spring's animation and sets waitingLogicEvent. Tick later turns
 * that flag into power on the output and clears it, so several launches between two ticks make one
 * pulse at most.
 */
using BrambleGlade.Entities.SpikeballMotion;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A spring that launches the player and spike balls, the harder the more it points up. Each launch is a pulse.</summary>
public sealed class JumpPad(SceneObject spring, SceneObject pad, Direction8 direction) : EntityBehaviour
{
    const float baseForce = 7.2f;
    const float EnemyShare = 0.5f;
    const float SettleSeconds = 0.3f;

    /// <summary>A pulse this soon after the last one is left out: three frames of the 60 Hz game.</summary>
    const int QuietSteps = 6;

    public static readonly Vector2 RestingSpring = new(1, 0.35f);
    public static readonly Vector2 RestingPad = new(0, -0.385f);
    static readonly Vector2 RaisedPad = new(0, 0.125f);

    bool waitingLogicEvent;
    int stepOfLastSignalSent = -2;

    protected override bool FollowsPause => false;

    /// <summary>A diagonal one is not shortened: it has the full force in both axes.</summary>
    Vector2 Launch => direction.ToVector() * CalculateForce();

    /// <summary>
    /// The default case is straight up: 7.2 * 5 = 36, against 28.8 for the upper diagonals, 21.6
    /// sideways and 7.2 straight down.
    /// </summary>
    public float CalculateForce() =>
        baseForce
        * direction switch
        {
            Direction8.Right_Up or Direction8.Left_Up => 4,
            Direction8.Right or Direction8.Left => 3,
            Direction8.Right_Down or Direction8.Left_Down => 2,
            Direction8.Down => 1,
            _ => 5,
        };

    protected override void Tick(float gameSeconds)
    {
        // After a pulse at step 100 the next can come at step 107 at the earliest, since 106 - 100
        // is not above 6.
        bool pulses = waitingLogicEvent && Time.StepNumber - stepOfLastSignalSent > QuietSteps;
        if (pulses)
            stepOfLastSignalSent = Time.StepNumber;
        // A launch inside the quiet time emits nothing in this tick, neither on nor off, and is
        // then dropped. A tick without a launch emits off, which ends the pulse.
        if (pulses || !waitingLogicEvent)
            Output.EmitPower(pulses);
        waitingLogicEvent = false;
    }

    protected override void Reset() => (waitingLogicEvent, stepOfLastSignalSent) = (false, -2);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameMaster.isPlaying)
            return;
        if (
            !BouncePlayerOnEnter(other.Object.Get<FSM_CharacterController>())
            && !BounceEnemyOnEnter(other.Object.Get<CharacterController2D>())
        )
            return;
        Animate();
        waitingLogicEvent = true;
    }

    bool BouncePlayerOnEnter(FSM_CharacterController? player)
    {
        if (player is null || player.character.IsDead() || player.IsStuckInSlime)
            return false;
        player.Launch(Launch);
        return true;
    }

    bool BounceEnemyOnEnter(CharacterController2D? enemy)
    {
        if (enemy?.MotionController is not { } motion)
            return false;
        // This must come before the velocity is set, which reads the direction. A pad facing right
        // sends the ball right at 10.8 plus its own speed; one facing up leaves its direction
        // alone.
        if (!direction.IsVertical())
            motion.MovingDirection = MathF.Sign(Launch.X);
        motion.SetInternalVelocity(
            Launch * EnemyShare + new Vector2(enemy.GetMovementSpeed() * motion.MovingDirection, 0)
        );
        return true;
    }

    /// <summary>Pops up at once and settles back.</summary>
    void Animate()
    {
        // Tweens still running from an earlier launch are finished first; finished later, they
        // would put the raised pad back at rest.
        Tweens.Complete();
        (pad.LocalPosition, spring.Scale) = (RaisedPad, Vector2.One);
        Tweens.PunchScale(pad, new(0.4f), SettleSeconds, vibrato: 1);
        Tweens.MoveLocal(pad, RestingPad, SettleSeconds).Ease(EaseCurve.InCirc);
        Tweens.Scale(spring, RestingSpring, SettleSeconds).Ease(EaseCurve.InCirc);
        Audio.Play(SFX.instance.level.jumpPad.jump, Channel.Game);
    }
}
