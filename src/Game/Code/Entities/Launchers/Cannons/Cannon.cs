using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Fires on a timer or, wired, when the power comes and then on the timer while it stays.</summary>
public class Cannon(SceneObject child) : Launcher(child)
{
    const float maxDelay = 2.5f;
    const float Recoil = 0.33f;
    const float RecoilSeconds = 0.5f;
    const float SquashSeconds = 0.1f;
    const float UnsquashSeconds = 0.2f;

    /// <summary>The squashes that a recoil is shown in: a room of cannons that fire together shares the pictures of them.</summary>
    const float SquashSteps = 10;

    static readonly Vector2 squashed = new(1.3f, 0.6f);

    float t;
    float cooldown;
    float sinceShot;
    Vector2 recoil;

    /// <summary>The input as it was last looked at, which it is not during the cooldown.</summary>
    bool isPowered;

    protected virtual float CooldownSeconds => 0.1f;

    public void Fire()
    {
        this.PlayOncePerFrame(SFX.instance.level.cannon.fire);
        Bullet.Template.Spawn(Object).Initalize(GetFacingDirection());
        (t, cooldown) = (0, CooldownSeconds);

        (sinceShot, recoil) = (0, -Recoil * child.Up);

        Bullet.KeepToCap();
    }

    /// <summary>The recoil. Not tweens: a room of fast cannons would make garbage of them in every frame.</summary>
    protected override void Animate(float seconds)
    {
        sinceShot += seconds;
        float squash =
            sinceShot < SquashSeconds
                ? EaseCurve.OutQuad(0, 1, sinceShot / SquashSeconds)
                : Maths.InverseLerp(SquashSeconds + UnsquashSeconds, SquashSeconds, sinceShot);
        child.Scale = Vector2.Lerp(Vector2.One, squashed, MathF.Round(squash * SquashSteps) / SquashSteps);
        child.LocalPosition = recoil * EaseCurve.OutQuad(1, 0, Maths.Clamp01(sinceShot / RecoilSeconds));
    }

    /// <summary>Unwired, it fires on the step clock, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (Ticks && !Power.IsWired)
            RunTimer(Play.GameSpeed.Step);
    }

    /// <summary>Wired, it follows its input, which is read in every step.</summary>
    protected override void LateTick(float gameSeconds)
    {
        if (!Power.IsWired)
            return;
        if (cooldown > 0)
            cooldown -= gameSeconds;
        else
        {
            (bool wasPowered, isPowered) = (isPowered, Power.isPowered);
            if (isPowered && wasPowered)
                RunTimer(gameSeconds);
            else if (isPowered)
                Fire();
        }
    }

    protected override void Reset()
    {
        base.Reset();
        (isPowered, t, cooldown, sinceShot) = (false, 0, 0, RecoilSeconds);
        Animate(0);
    }

    /// <summary>What a step ran over counts towards the next shot, so that shots keep time.</summary>
    void RunTimer(float gameSeconds)
    {
        t += gameSeconds;
        if (t <= maxDelay)
            return;
        float over = t - maxDelay;
        Fire();
        t = over;
    }
}
