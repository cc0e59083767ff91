namespace BrambleGlade.Shell;

/// <summary>The scene's full-screen views, on a coloured background. Each area reaches its views through extension members.</summary>
public sealed class PopupCanvas : Singleton<PopupCanvas>
{
    const float FadeSeconds = 0.3f;

    readonly List<PopupView> views = [];

    /// <summary>The views that <see cref="GoDeeper"/> has left and will come back to, the oldest first.</summary>
    readonly List<PopupView> trail = [];
    UIRect container = null!;
    UIRect stack = null!;
    CanvasGroup backgroundGroup = null!;
    Canvas canvas = null!;
    bool isClosing;
    bool holdsPause;

    public Panel background { get; private set; } = null!;

    public static PopupCanvas Spawn() => Canvas.Create("PopupCanvas", CanvasOrder.Popups).Add(new PopupCanvas());

    /// <summary>The scene's one view of a kind, built when it is first asked for.</summary>
    public T View<T>()
        where T : PopupView, new()
    {
        if (views.Find(view => view.GetType() == typeof(T)) is T known)
            return known;
        var element = stack.AddRect(typeof(T).Name);
        element.SiblingIndex = 0;
        views.Add(element.Add(new T()));
        return element.Get<T>()!;
    }

    public bool IsShowing() => container.IsActive;

    /// <summary>The view that was shown last, unless it has closed.</summary>
    public PopupView? GetActivePopup() => stack.Children is [.., { IsActive: true } top] ? top.Get<PopupView>() : null;

    public bool HasActiveViews(PopupView? excluded = null) =>
        views.Exists(view => view != excluded && view.Object.IsActive);

    public void EnableCanvas(bool instant, Action onComplete)
    {
        if (IsShowing() && !isClosing)
        {
            onComplete();
            return;
        }
        (isClosing, container.Active) = (false, true);
        FadeBackground(1, instant).Then(onComplete);
    }

    /// <summary>For a view that covers the screen by itself: a hidden canvas comes up at once, without its background.</summary>
    public void EnableBare()
    {
        if (IsShowing() && !isClosing)
            return;
        backgroundGroup.KillTweens();
        (isClosing, container.Active, backgroundGroup.Alpha) = (false, true, 0);
    }

    /// <summary>Keeps the level behind paused until the canvas closes, whatever windows open and close over it.</summary>
    public void HoldPause()
    {
        holdsPause = true;
        SuspensionManager.Hold(true);
    }

    /// <summary>Hides the canvas and makes every view forget its way back.</summary>
    public void CloseCanvas(bool instant = false)
    {
        if (holdsPause)
            SuspensionManager.Hold(holdsPause = false);
        isClosing = true;
        trail.Clear();
        FadeBackground(0, instant).Then(() => container.Active = false);
        foreach (var view in views.ToArray())
        {
            view.Reset();
            view.Object.Active = false;
        }
    }

    public void CloseCurrentView(bool instant, Action? onComplete)
    {
        if (GetActivePopup() is { } view)
            view.Close(instant, onComplete);
        else
            onComplete?.Invoke();
    }

    /// <summary>
    /// Closes the active view and shows another, whose exit brings the first one back in the colour it had. With no
    /// view active, that exit closes the canvas.
    /// </summary>
    /// <param name="prepare">Fills the next view, once the active one is out of sight.</param>
    public void GoDeeper(PopupView next, Action? prepare = null)
    {
        var current = GetActivePopup();
        if (current == next)
        {
            prepare?.Invoke();
            next.Show();
            return;
        }
        if (current is not null)
            ExtendTrail(current, next);
        var color = background.Color;
        CloseCurrentView(
            instant: false,
            () =>
            {
                prepare?.Invoke();
                next.Show(current is null ? null : GoBack);
            }
        );

        void GoBack()
        {
            trail.Remove(current!);
            TintBackground(color);
            current!.Show();
        }
    }

    public void TintBackground(Color color) => Tint(color.SetAlpha(1));

    /// <param name="htmlColor">A player's colour. One that cannot be read is transparent.</param>
    public void TintBackground(string htmlColor) =>
        Tint(Color.TryParse(htmlColor, out var color) ? color : Color.Clear);

    public void TintLikeScene() => TintBackground(Camera.Main?.Background ?? MenuColors.Main);

    protected override void OnAttach()
    {
        canvas = Object.Get<Canvas>()!;
        container = Box.AddRect("Container");
        container.Active = false;
        backgroundGroup = container.AddRect("Background").Blocking().Add(new CanvasGroup { Alpha = 0 });
        background = backgroundGroup.Object.Add(new Panel(Theme.Yellow));
        backgroundGroup.Object.Add(new TiledImage(Sprite.Load("Widgets/leaves"), new(160)) { Alpha = 0.13f });
        stack = container.AddRect("Views");
    }

    protected override void LateUpdate() =>
        canvas.IsOpaque = IsShowing() && backgroundGroup.Alpha * background.Alpha >= 1;

    /// <summary>
    /// A view that is opened again keeps its first way back, which skips the views opened since. Those forget theirs,
    /// or it would mislead them at their next opening.
    /// </summary>
    void ExtendTrail(PopupView current, PopupView next)
    {
        trail.Add(current);
        int earlier = trail.LastIndexOf(next);
        if (earlier < 0 || next.onExit is null)
            return;
        foreach (var skipped in trail[(earlier + 1)..])
            skipped.onExit = null;
        trail.RemoveRange(earlier, trail.Count - earlier);
    }

    void Tint(Color color)
    {
        background.KillTweens();
        Tweens.Tint(background, color, FadeSeconds);
    }

    Tween FadeBackground(float alpha, bool instant)
    {
        backgroundGroup.KillTweens();
        return Tweens.Fade(backgroundGroup, alpha, instant ? 0 : FadeSeconds);
    }
}
