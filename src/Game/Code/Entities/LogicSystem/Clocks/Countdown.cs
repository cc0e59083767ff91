using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Counts game time down and pulses in the step in which it runs out. Power coming to its input starts it again.</summary>
public abstract class Countdown(float duration) : Play.EntityBehaviour
{
    protected float Duration => duration;

    /// <summary>Below zero while it is idle.</summary>
    protected float timeLeft = -1;

    /// <summary>It watches its input through the pause, in which a timer can still pulse.</summary>
    protected sealed override bool FollowsPause => false;

    protected abstract bool CountsInPause { get; }

    protected abstract void StartCountdown();

    protected abstract void ShowTimeLeft();

    protected override void Awake() => Reset();

    protected override void Tick(float gameSeconds)
    {
        if (isSuspended && !CountsInPause)
            return;
        bool wasCounting = timeLeft >= 0;
        if (wasCounting)
        {
            timeLeft -= gameSeconds;
            ShowTimeLeft();
        }
        bool ranOut = wasCounting && timeLeft < 0;
        if (ranOut)
            Tweens.Pop(Object);
        Output.EmitPower(ranOut);
    }

    protected override void LateTick(float gameSeconds)
    {
        if (Power.Rose)
            StartCountdown();
    }
}
