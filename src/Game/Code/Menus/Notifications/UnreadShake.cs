using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Rings its object like a bell, again and again, while there are unread notifications.</summary>
public sealed class UnreadShake : Component
{
    const float Pause = 0.8f;

    float cooldown;

    protected override void Update()
    {
        if (NotificationAPI.cachedNotificationCount is not > 0 || (cooldown -= Time.Delta) > 0)
            return;
        Tweens.Kill();
        (Object.Angle, cooldown) = (0, Pause);
        Tweens.PunchAngle(Object, 10, 0.3f).Ease(EaseCurve.InOutElastic);
    }
}
