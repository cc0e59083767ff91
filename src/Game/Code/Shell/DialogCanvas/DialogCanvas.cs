namespace BrambleGlade.Shell;

/// <summary>The scene's host of dialogs, modal windows and waiting overlays. The game is paused while it dims the screen.</summary>
public sealed class DialogCanvas : Singleton<DialogCanvas>
{
    const float DimSeconds = 0.2f;

    readonly List<ModalWindow> windows = [];
    readonly Queue<(Dialog Dialog, bool Instant, Action? OnComplete)> waiting = [];

    CanvasGroup backgroundCanvasGroup = null!;
    UIRect windowLayer = null!;
    DialogWindow window = null!;
    Overlay loading = null!;
    Overlay progress = null!;
    ProgressAnimation progressAnimation = null!;
    Notice notice = null!;
    Action? onComplete;

    public Dialog? currentDialog { get; private set; }

    public bool IsDimmed => backgroundCanvasGroup.Object.Active;

    public bool IsLoading => loading.IsShowing || progress.IsShowing;

    /// <summary>Whether anything of the canvas keeps touches from the scene.</summary>
    public bool IsCovering => IsDimmed || IsLoading;

    public bool HasOpenWindow => windows.Exists(each => each.IsOpen);

    public static DialogCanvas Spawn() => Canvas.Create("DialogCanvas", CanvasOrder.Dialogs).Add(new DialogCanvas());

    /// <summary>The scene's one window of a kind, built when it is first asked for.</summary>
    public T Window<T>()
        where T : ModalWindow, new() => windows.OfType<T>().FirstOrDefault() ?? AddWindow<T>(windowLayer);

    /// <summary>Shows a dialog, after those that came before it have been answered.</summary>
    public void Show(Dialog dialog, bool instant = false, Action? onComplete = null)
    {
        waiting.Enqueue((dialog, instant, onComplete));
        ShowNext();
    }

    /// <summary>Ends the dialog on show.</summary>
    /// <param name="answer">What the pressed button does.</param>
    public void Complete(Action? answer = null)
    {
        var completion = onComplete;
        (currentDialog, onComplete) = (null, null);
        window.Close();
        ShowNext();
        Log.Guard(completion);
        answer?.Invoke();
    }

    /// <summary>Takes the dialog on show away unanswered. Whoever waits for it to end still hears that it has.</summary>
    public void Close() => Complete();

    public void ShowLoading(bool instant = false) => loading.Show(instant);

    public void HideLoading() => loading.Hide();

    public void ShowProgress(bool instant = false) => progress.Show(instant);

    public void HideProgress() => progress.Hide();

    public void SetProgress(float value) => progressAnimation.SetValue(value);

    public void ShowNotice(TranslationKey key) => notice.Show(key);

    public void FadeInBackground(bool instant = false)
    {
        TouchInput.CancelTouch();
        SuspensionManager.Suspend(true);
        backgroundCanvasGroup.Object.Active = true;
        FadeBackground(1, instant);
    }

    /// <summary>Ends the dimming and then the pause, unless a dialog or window is still open.</summary>
    public void FadeOutbackground(bool instant = false)
    {
        if (HasOpenWindow)
            return;
        FadeBackground(0, instant)
            .Then(() =>
            {
                backgroundCanvasGroup.Object.Active = false;
                SuspensionManager.Suspend(false);
            });
    }

    /// <summary>Hides the windows, without their answers, to make way for a link.</summary>
    public void CloseAllWindows()
    {
        foreach (var each in windows.FindAll(each => each.ClosesWithAll))
            each.Object.Active = false;
        FadeOutbackground(instant: true);
        // Now, or the end of the dimming would lift the pause that the link is about to set.
        backgroundCanvasGroup.CompleteTweens();
    }

    protected override void OnAttach()
    {
        backgroundCanvasGroup = AddShade("Background").Blocking().Add(new CanvasGroup { Alpha = 0 });
        windowLayer = Box.AddRect("Windows");

        var loadingRoot = AddShade("Loading");
        loadingRoot.AddRect("Blocks").Sized(72, 72).Add(new LoadingAnimation());
        loading = new(this, loadingRoot);

        var progressRoot = AddShade("Progress");
        var percentage = progressRoot
            .AddRect("Percentage")
            .At(Anchor.Center, 0, 30, 240, 70)
            .Text("", 56, FontType.Stylized_Outlined);
        progressAnimation = progressRoot.Add(new ProgressAnimation(percentage));
        progressRoot.AddRect("Cells").At(Anchor.Center, 0, -26, 200, 20).Add(new LoadingAnimation_2());
        progress = new(this, progressRoot);

        // A dialog lies above the overlays: whatever is being waited for, it can be answered.
        window = AddWindow<DialogWindow>(Box.AddRect("Dialog"));
        notice = Box.AddRect("Notice").Add(new Notice());
    }

    UIRect AddShade(string name)
    {
        var shade = Box.AddRect(name);
        shade.Active = false;
        shade.Add(new Panel(Theme.Shade));
        return shade;
    }

    T AddWindow<T>(UIRect layer)
        where T : ModalWindow, new()
    {
        var added = layer.AddRect(typeof(T).Name).Add(new T());
        windows.Add(added);
        return added;
    }

    void ShowNext()
    {
        if (currentDialog is not null || !waiting.TryDequeue(out var next))
            return;
        (currentDialog, onComplete) = (next.Dialog, next.OnComplete);
        window.Show(next.Dialog, next.Instant);
    }

    Tween FadeBackground(float alpha, bool instant)
    {
        backgroundCanvasGroup.KillTweens();
        return Tweens.Fade(backgroundCanvasGroup, alpha, instant ? 0 : DimSeconds).Unscaled();
    }
}
