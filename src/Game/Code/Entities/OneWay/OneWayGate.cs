using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Two leaves that open to what comes from behind and shut after it. Wired, they stand open unless powered.</summary>
public sealed class OneWayGate(SceneObject door1, SceneObject door2, Collider edgeCollider2D) : EntityBehaviour
{
    const float OpenDegrees = 90;

    bool isOpen;
    bool isPlayingOpeningAnim;
    bool waitingCloseAnimation;

    /// <summary>Wired, it takes the state of its power at once in the try's first step.</summary>
    bool snapsToPower;

    public void Open(bool instant)
    {
        if (!Become(open: true, instant))
            return;
        isPlayingOpeningAnim = true;
        Swing(OpenDegrees, instant ? 0 : 0.2f, EaseCurve.OutBack).Then(() => isPlayingOpeningAnim = false);
    }

    /// <summary>The barrier is back at once; the leaves follow when they have finished opening.</summary>
    public void Close(bool instant)
    {
        waitingCloseAnimation |= Become(open: false, instant);
        if (instant)
            CloseAnimation(instant);
    }

    public void CloseBehindMover()
    {
        if (GameMaster.isPlaying && !Power.IsWired)
            After(0.1f, () => Close(instant: false));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameMaster.isPlaying && !other.IsTrigger)
            Open(instant: false);
    }

    protected override void LateTick(float gameSeconds)
    {
        bool instant = snapsToPower;
        snapsToPower = false;
        if (Power.IsSteady)
            Close(instant);
        else if (Power.IsWired)
            Open(instant);
        if (!isPlayingOpeningAnim && !isOpen && waitingCloseAnimation)
            CloseAnimation(instant: false);
    }

    protected override void Reset()
    {
        Tweens.Kill();
        snapsToPower = GameMaster.isPlaying && Power.IsWired;
        if (snapsToPower)
            Power.AssumeSteady();
        else
            Close(instant: true);
    }

    /// <returns>Whether there is anything to show.</returns>
    bool Become(bool open, bool instant)
    {
        if (isOpen == open && !instant)
            return false;
        (isOpen, edgeCollider2D.Enabled) = (open, !open);
        if (!instant)
            this.PlayOncePerFrame(open ? SFX.instance.level.gate.open : SFX.instance.level.gate.close);
        return true;
    }

    void CloseAnimation(bool instant)
    {
        waitingCloseAnimation = isPlayingOpeningAnim = false;
        Swing(0, instant ? 0 : 0.3f, EaseCurve.InBack);
    }

    Tween Swing(float degrees, float seconds, Ease ease)
    {
        door1.KillTweens();
        return Tweens
            .Value(door1.Angle, degrees, seconds, angle => (door1.Angle, door2.Angle) = (angle, -angle), door1)
            .Ease(ease);
    }
}
