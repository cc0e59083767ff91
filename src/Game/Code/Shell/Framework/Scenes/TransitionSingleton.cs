namespace BrambleGlade.Shell;

/// <summary>The full-screen blind with its fly-by banner. Both run whatever the time scale.</summary>
public sealed class TransitionSingleton : ImmortalSingleton<TransitionSingleton>
{
    /// <summary>The colour in which the blind last closed.</summary>
    public Color previousLevelColor;

    Panel background = null!;
    FlyByBanner banner = null!;
    Tween? tint;

    /// <summary>From the start of a scene change until the new scene is asked for, the blind obeys nobody else.</summary>
    bool isChangingScene;

    public static TransitionSingleton Create() =>
        Scene.Build(() => Canvas.Create("Transition", CanvasOrder.Blind).Add(new TransitionSingleton()));

    public bool IsTransitioning() => background.Enabled;

    public void CloseBlinds(Color color, bool instant, Action? callback = null)
    {
        if (!isChangingScene)
            Close(color, instant, callback);
    }

    public void OpenBlinds(bool instant, Action? callback = null)
    {
        if (isChangingScene)
            return;
        float seconds = instant ? 0 : Globals.gameConstants.transitionInDuration;
        Tweens.Kill();
        banner.FadeOut(seconds);
        background.Box.TakesTouches = false;
        Tweens.Fade(background, 0, seconds).Unscaled().Then(() => background.Enabled = false).Then(callback);
    }

    /// <summary>Only another scene change stops this tween.</summary>
    public Tween FadeToColor(Color color, float duration, Action onComplete) =>
        tint = TweenSet.OfRun.Tint(background, color, duration).Ease(EaseCurve.Linear).Unscaled().Then(onComplete);

    public void SetColor(Color c, float alpha) => background.Color = c.SetAlpha(alpha);

    /// <param name="onExit">Runs when the banner starts to fly out.</param>
    public void ShowFlyByText(
        TranslationKey key,
        Language language,
        float duration,
        bool instant,
        Action? onExit = null,
        Action? onComplete = null
    )
    {
        Localization.Translate(banner.Label, key, language, FontType.Stylized_Outlined, flipAlignment: true);
        banner.DoFlyByText(duration, instant, onExit, onComplete);
    }

    /// <param name="onExit">Runs when the banner starts to fly out.</param>
    public void ShowFlyByText(
        string text,
        Language language,
        bool isRightToLeftText,
        float duration,
        bool instant,
        Action? onExit = null,
        Action? onComplete = null
    )
    {
        Localization.SetText(banner.Label, text, language, FontType.Stylized_Outlined, isRightToLeftText);
        banner.DoFlyByText(duration, instant, onExit, onComplete);
    }

    /// <summary>
    /// A manual reset clears the screen at once. A scene change, and a banner that somebody waits for, are left to
    /// finish: it is their end that opens the blind or the iris and lifts the pause.
    /// </summary>
    public void On_LevelReset(bool manual)
    {
        if (!manual || isChangingScene || banner.IsAwaited)
            return;
        Tweens.Kill();
        banner.FadeOut(0);
        Hide();
    }

    internal void CloseForSceneChange(Color color, Action closed)
    {
        isChangingScene = true;
        tint?.Kill();
        Close(color, instant: false, closed);
    }

    internal void EndSceneChange() => isChangingScene = false;

    protected override void OnAttach()
    {
        background = Box.AddRect("Blind").Add(new Panel(Color.Clear));
        banner = Box.AddRect("Banner").Add(new FlyByBanner());
        Hide();
    }

    protected override void OnEnable() => Listen(Scene.Loaded, OnSceneLoaded);

    void OnSceneLoaded()
    {
        if (!GlobalSingleton.skipBlindsOpenOnNextSceneLoad)
            this.Delay1Frame(() => OpenBlinds(instant: false));
        GlobalSingleton.skipBlindsOpenOnNextSceneLoad = false;
    }

    void Close(Color color, bool instant, Action? callback)
    {
        Tweens.Kill();
        banner.Tweens.Kill();
        SetColor(previousLevelColor = color, 0);
        background.Enabled = background.Box.TakesTouches = true;
        Tweens
            .Fade(background, 1, instant ? 0 : Globals.gameConstants.transitionOutDuration)
            .Ease(EaseCurve.InQuad)
            .Unscaled()
            .Then(GC.Collect) // Behind the closed blind nobody sees the stall.
            .Then(callback);
    }

    void Hide()
    {
        background.Alpha = 0;
        background.Enabled = background.Box.TakesTouches = false;
    }
}
