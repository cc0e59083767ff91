namespace BrambleGlade.Menus;

/// <summary>One of the summary's two rows of buttons, which take turns: it rises into place, and sinks away.</summary>
public sealed class SummaryStep : Component
{
    const float ShowSeconds = 0.4f;
    const float HideSeconds = 0.3f;
    const float SunkShare = 0.25f;

    /// <summary>The share of the fade after which the step is gone.</summary>
    const float GoneShare = 0.75f;

    CanvasGroup group = null!;

    public void Show(bool instant)
    {
        Tweens.Kill();
        Object.Active = group.BlocksTouches = true;
        Tweens.SlideY(Box, 0, instant ? 0 : ShowSeconds).Ease(EaseCurve.OutQuad);
        Tweens.Fade(group, 1, ShowSeconds).Ease(EaseCurve.OutQuad);
    }

    public void Hide(bool instant, Action? onComplete = null)
    {
        float seconds = instant ? 0 : HideSeconds;
        Tweens.Kill();
        group.BlocksTouches = false;
        Tweens.SlideY(Box, -SunkShare * Box.Height, seconds).Ease(EaseCurve.InQuad);
        Tweens.Fade(group, 0, seconds).Ease(EaseCurve.OutQuad);
        Tweens.Delay(GoneShare * seconds, () => Object.Active = false).Then(onComplete).Unscaled();
    }

    protected override void OnAttach() => group = Box.AsRow(spacing: 12).Add(new CanvasGroup());
}
