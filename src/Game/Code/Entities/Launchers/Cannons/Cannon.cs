using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Fires on a timer or, wired, when the power comes and then on the timer while it stays.</summary>
public class Cannon(SceneObject child) : Launcher(child)
{
    const float maxDelay = 2.5f;
    const float Recoil = 0.33f;

    float t;
    float cooldown;

    /// <summary>The input as it was last looked at, which it is not during the cooldown.</summary>
    bool isPowered;

    protected virtual float CooldownSeconds => 0.1f;

    public void Fire()
    {
        this.PlayOncePerFrame(SFX.instance.level.cannon.fire);
        Bullet.Template.Spawn(Object).Initalize(GetFacingDirection());
        (t, cooldown) = (0, CooldownSeconds);

        Tweens.Kill();
        child.LocalPosition = -Recoil * child.Up;
        Tweens.MoveLocal(child, Vector2.Zero, 0.5f);
        Tweens
            .Scale(child, new Vector2(1.3f, 0.6f), 0.1f)
            .Then(() => Tweens.Scale(child, 1, 0.2f).Ease(EaseCurve.Linear));

        if (Bullet.GetBulletCount() > Globals.gameConstants.maxNumberOfBullets)
            Bullet.KillFirst();
    }

    protected override void LateTick(float gameSeconds)
    {
        base.LateTick(gameSeconds);
        if (!Power.IsWired)
            RunTimer(gameSeconds);
        else if (cooldown > 0)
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
        Tweens.Kill();
        (isPowered, t, cooldown, child.Scale, child.LocalPosition) = (false, 0, 0, Vector2.One, Vector2.Zero);
    }

    void RunTimer(float gameSeconds)
    {
        t += gameSeconds;
        if (t > maxDelay)
            Fire();
    }
}
