using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Rests, warms up and fires in turn or, wired, fires while it has power.</summary>
public class LaserCannon(SceneObject child, LaserGraphic laserGraphic, LaserBeam beam) : Launcher(child)
{
    const float maxDelay = 1;
    const float warmUpDuration = 1;
    const float fireDuration = 1;

    /// <summary>Of the rest, in game seconds.</summary>
    float t;

    /// <summary>Of the warm-up or the beam, in seconds of the step clock, which slow motion stretches.</summary>
    float phaseLeft;
    float startFireTime;
    AudioPlayer? beamLoop;

    public bool isFiring { get; private set; }

    public bool isPreparing { get; private set; }

    protected virtual bool HasPower => Power.isPowered;

    /// <summary>Shows a thin line and warns, and fires after the warm-up.</summary>
    public void Prepare()
    {
        Stop();
        (isPreparing, t, phaseLeft) = (true, 0, GameSpeed.Scaled(warmUpDuration));
        beam.Prepare(GetFacingDirection());
        this.PlayOncePerFrame(SFX.instance.level.laser.warmup);
    }

    public void Fire()
    {
        (isFiring, isPreparing, startFireTime) = (true, false, Time.Elapsed);
        beam.Prepare(GetFacingDirection());
        beam.Fire();
        beamLoop = Audio.Play(SFX.instance.level.laser.beam, Channel.Game)?.SetLoop(true).VaryPitch();
        phaseLeft = GameSpeed.Scaled(fireDuration);
    }

    public void Stop()
    {
        beamLoop?.Kill();
        (isFiring, isPreparing, beamLoop) = (false, false, null);
        beam.Stop();
    }

    float? FiringFor => isFiring ? Time.Elapsed - startFireTime : null;

    protected override void Animate(float seconds) => laserGraphic.Show(FiringFor);

    /// <summary>Its round and the width of its beam, which burns, count time on the step clock, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Ticks)
            return;
        if (!Power.IsWired)
            Cycle(GameSpeed.Step);
        beam.UpdateWidth(GameSpeed.Step, isPreparing, FiringFor);
    }

    protected override void LateTick(float gameSeconds)
    {
        if (Power.IsWired)
            FollowPower();
        if (isFiring || IsTracking)
            beam.AdjustLength(GetFacingDirection());
    }

    protected override void Reset()
    {
        base.Reset();
        Tweens.Kill();
        t = 0;
        Stop();
        beam.Clear();
        // Powered from the try's first step, it fires in that step.
        if (GameMaster.isPlaying && Power.IsWired)
            Power.AssumeSteady();
    }

    protected override void OnDestroy() => beamLoop?.Kill();

    /// <summary>
    /// Rests, warms up and fires in turn, a step at a time. What a step runs over one part counts towards the next.
    /// </summary>
    void Cycle(float gameSeconds)
    {
        if (!isPreparing && !isFiring)
        {
            if ((t += gameSeconds) <= maxDelay)
                return;
            float rested = (t - maxDelay) / GameSpeed.Value;
            Prepare();
            phaseLeft -= rested;
        }
        else if ((phaseLeft -= Time.Delta) <= 0)
        {
            float over = -phaseLeft;
            if (isPreparing)
            {
                Fire();
                phaseLeft -= over;
            }
            else
            {
                Stop();
                t = over * GameSpeed.Value;
            }
        }
    }

    void FollowPower()
    {
        if (HasPower && !isFiring)
            Fire();
        else if (!HasPower && isFiring)
            Stop();
    }
}
