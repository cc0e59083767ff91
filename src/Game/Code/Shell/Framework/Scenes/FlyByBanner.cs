namespace BrambleGlade.Shell;

/// <summary>A line of text that flies in from the left, stays a while and leaves to the right.</summary>
sealed class FlyByBanner : Component
{
    const float Travel = 100;

    bool hasContinuation;

    public Label Label { get; private set; } = null!;

    /// <summary>Whether it is flying and somebody goes on from its end.</summary>
    public bool IsAwaited => hasContinuation && Tweens.Count > 0;

    public void DoFlyByText(float duration, bool instant, Action? onExit, Action? onComplete)
    {
        float flyIn = instant ? 0 : Globals.gameConstants.transitionInDuration;
        float flyOut = instant ? 0 : Globals.gameConstants.transitionOutDuration;
        hasContinuation = onExit is not null || onComplete is not null;
        Label.KillTweens();
        (Label.Alpha, Box.X) = (0, -Travel);
        Tweens.Fade(Label, 1, flyIn).Ease(EaseCurve.InQuad).Unscaled();
        Tweens.SlideX(Box, 0, flyIn).Unscaled().Then(() => Tweens.Delay(duration, Leave).Unscaled());

        void Leave()
        {
            onExit?.Invoke();
            Tweens.Fade(Label, 0, flyOut).Unscaled();
            Tweens.SlideX(Box, Travel, flyOut).Unscaled().Then(() => hasContinuation = false).Then(onComplete);
        }
    }

    /// <summary>Ends the flight without its callbacks.</summary>
    public void FadeOut(float seconds)
    {
        Tweens.Kill();
        hasContinuation = false;
        Tweens.Fade(Label, 0, seconds).Unscaled();
    }

    protected override void OnAttach()
    {
        Box.Sized(410, 260);
        Label = Box.Add(new Label("", 46) { Alpha = 0 });
    }
}
