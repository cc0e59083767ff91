using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Rests, warms up and fires in turn or, wired, fires while it has power.</summary>
public class LaserCannon(SceneObject child, LaserGraphic laserGraphic, LaserBeam beam) : Launcher(child)
{
    const float maxDelay = 1;
    const float warmUpDuration = 1;
    const float fireDuration = 1;

    float t;
    float startFireTime;
    AudioPlayer? beamLoop;

    public bool isFiring { get; private set; }

    public bool isPreparing { get; private set; }

    protected virtual bool HasPower => Power.isPowered;

    public void Prepare()
    {
        Tweens.Kill();
        Stop();
        (isPreparing, t) = (true, 0);
        beam.Prepare(GetFacingDirection());
        this.PlayOncePerFrame(SFX.instance.level.laser.warmup);
        Tweens.Delay(GameSpeed.Scaled(warmUpDuration), Fire);
    }

    public void Fire()
    {
        (isFiring, isPreparing, startFireTime) = (true, false, Time.Elapsed);
        beam.Prepare(GetFacingDirection());
        beam.Fire();
        beamLoop = Audio.Play(SFX.instance.level.laser.beam, Channel.Game)?.SetLoop(true).VaryPitch();
        if (!Power.IsWired)
            Tweens.Delay(GameSpeed.Scaled(fireDuration), Stop);
    }

    public void Stop()
    {
        beamLoop?.Kill();
        (isFiring, isPreparing, beamLoop) = (false, false, null);
        beam.Stop();
    }

    protected override void Animate(float seconds)
    {
        float? firingFor = isFiring ? Time.Elapsed - startFireTime : null;
        laserGraphic.Show(firingFor);
        beam.UpdateWidth(seconds * GameSpeed.Value, isPreparing, firingFor);
    }

    protected override void LateTick(float gameSeconds)
    {
        base.LateTick(gameSeconds);
        if (Power.IsWired)
            FollowPower();
        else if (!isFiring && !isPreparing && (t += gameSeconds) > maxDelay)
        {
            // What the frame ran over counts towards the next round, so that rounds keep time at any frame rate.
            float over = t - maxDelay;
            Prepare();
            t = over;
        }
        if (isFiring || IsTracking)
            beam.AdjustLength(GetFacingDirection());
    }

    protected override void Reset()
    {
        base.Reset();
        Tweens.Kill();
        t = 0;
        Stop();
        if (GameMaster.isPlaying && Power.IsWired)
            this.DelayEndOfFrame(FireIfPoweredFromTheStart);
    }

    protected override void OnDestroy() => beamLoop?.Kill();

    void FollowPower()
    {
        if (HasPower && !isFiring)
            Fire();
        else if (!HasPower && isFiring)
            Stop();
    }

    void FireIfPoweredFromTheStart()
    {
        if (!GameMaster.isPlaying || !entity.inputNode!.IsPowered())
            return;
        Power.AssumeSteady();
        FollowPower();
    }
}
