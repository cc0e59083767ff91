namespace BrambleGlade.Shell;

/// <summary>A full-screen wait. It is hidden at the end of the frame, so a hide followed by a show does not flicker.</summary>
sealed class Overlay(Component canvas, UIRect root)
{
    const float FadeSeconds = 0.2f;

    readonly CanvasGroup group = root.Blocking().Add(new CanvasGroup());
    bool hideAtEndOfFrame;

    public bool IsShowing => root.Active;

    public void Show(bool instant)
    {
        hideAtEndOfFrame = false;
        if (root.Active)
            return;
        group.KillTweens();
        (group.Alpha, root.Active) = (0, true);
        canvas.Tweens.Fade(group, 1, instant ? 0 : FadeSeconds).Unscaled();
    }

    public void Hide()
    {
        hideAtEndOfFrame = true;
        canvas.DelayEndOfFrame(() => root.Active &= !hideAtEndOfFrame);
    }
}
