namespace BrambleGlade.Menus;

/// <summary>A part of the main page that takes turns with others: it lifts and fades away, and the next one drops in after it.</summary>
public abstract class SlidingCanvas : Component
{
    const float HiddenY = 50;
    const float Seconds = 0.3f;
    const float ShowDelay = 0.4f;

    public CanvasGroup Group => field ??= Object.Add(new CanvasGroup());

    /// <summary>Whether an instant show, or hide, only drops the delay and still plays its motion.</summary>
    protected virtual (bool Show, bool Hide) AlwaysAnimates => (false, false);

    public virtual void Show(bool instant = false)
    {
        if (!Object.Active)
            (Box.Y, Group.Alpha) = (HiddenY, 0);
        Object.Active = true;
        Animate(shown: true, instant && !AlwaysAnimates.Show ? 0 : Seconds, instant ? 0 : ShowDelay);
    }

    public void Hide(bool instant = false) =>
        Animate(shown: false, instant && !AlwaysAnimates.Hide ? 0 : Seconds, delay: 0)
            .Then(() => Object.Active = false);

    /// <summary>Hides this one and shows another.</summary>
    public void GiveWayTo(SlidingCanvas other)
    {
        Hide();
        other.Show();
    }

    Tween Animate(bool shown, float seconds, float delay)
    {
        Tweens.Kill();
        Group.BlocksTouches = Group.Interactable = false;
        // What is still invisible takes no tap and no back key.
        Tweens.Delay(delay, () => Group.BlocksTouches = Group.Interactable = shown);
        Tweens.SlideY(Box, shown ? 0 : HiddenY, seconds).After(delay);
        return Tweens.Fade(Group, shown ? 1 : 0, seconds).After(delay);
    }
}
