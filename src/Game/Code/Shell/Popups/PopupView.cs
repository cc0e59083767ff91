namespace BrambleGlade.Shell;

/// <summary>A full-screen view on the <see cref="PopupCanvas"/>. A subclass fills <see cref="page"/> in <see cref="Build"/>.</summary>
public abstract class PopupView : Component
{
    /// <summary>The room that <see cref="AddHeader(Action)"/> takes at the top of the page.</summary>
    protected const float HeaderHeight = 84;

    const float HiddenY = 50;
    const float Seconds = 0.3f;
    const float Delay = 0.1f;

    /// <summary>As high as the screen, and as wide as it less a margin, up to <see cref="PageWidth"/>.</summary>
    protected UIRect page = null!;

    protected CanvasGroup canvasGroup = null!;

    /// <summary>The way back that <see cref="Exit"/> takes. Without one it closes the canvas.</summary>
    public Action? onExit { get; set; }

    protected virtual float PageWidth => 520;

    protected PopupCanvas Host => Object.GetInParent<PopupCanvas>()!;

    /// <param name="onExit">What <see cref="Exit"/> leads to. One that is stored already stays.</param>
    public virtual void Show(Action? onExit = null, bool instant = false, Action? onComplete = null)
    {
        this.onExit ??= onExit;
        Host.EnableCanvas(
            instant,
            () =>
            {
                Object.MoveToFront();
                Object.Active = true;
                Animate(shown: true, instant).Then(onComplete);
            }
        );
    }

    /// <summary>Closes the view and goes back: to where it was opened from, or out of the canvas.</summary>
    public virtual void Exit(bool instant = false, Action? onComplete = null) =>
        Close(
            instant,
            () =>
            {
                onComplete?.Invoke();
                (var wayBack, onExit) = (onExit, null);
                if (wayBack is null)
                    Host.CloseCanvas();
                else
                    wayBack();
            }
        );

    /// <summary>Takes the view off the screen. It keeps its way back.</summary>
    public virtual void Close(bool instant = false, Action? onComplete = null) =>
        Animate(shown: false, instant)
            .Then(() =>
            {
                Log.Guard(onComplete);
                // The completion may have shown this very view again.
                Object.Active &= canvasGroup.Interactable;
            });

    public virtual void Reset()
    {
        canvasGroup.BlocksTouches = canvasGroup.Interactable = false;
        (canvasGroup.Alpha, onExit) = (0, null);
    }

    /// <summary>Called once, when the view is first asked for.</summary>
    protected abstract void Build();

    /// <summary>A title between a back button, which the back key presses too, and room for one button on the right.</summary>
    protected Label AddHeader(TranslationKey key, Action onBack) =>
        Tight(AddTitleRect(onBack).Text(key, 32, FontType.Stylized_Outlined));

    /// <summary>The same with a title that the view writes itself.</summary>
    protected Label AddHeader(Action onBack) => Tight(AddTitleRect(onBack).BareText(32, Color.White));

    /// <summary>Close enough lines that a long title, or a wide font, takes two of them at its full size.</summary>
    static Label Tight(Label title)
    {
        title.LineSpacing = 1;
        return title;
    }

    protected UIButton AddHeaderButton(string icon, Color color, Action onClick) =>
        AddHeaderSlot(icon).IconButton(icon, color, onClick);

    /// <summary>The place of the header's right button.</summary>
    protected UIRect AddHeaderSlot(string name) => page.AddRect(name).At(Anchor.TopRight, 0, -14, 54, 56);

    /// <summary>The page below the header.</summary>
    protected UIRect AddBody(float bottom = 16) => page.AddRect("Body").Inset(0, bottom, 0, HeaderHeight);

    protected sealed override void OnAttach()
    {
        Object.Active = false;
        canvasGroup = Object.Add(new CanvasGroup());
        page = Box.AddRect("Page").Between(Anchor.Bottom, Anchor.Top);
        page.Add(new MaxWidth(PageWidth, margin: 16));
        Box.LayOutNow();
        Build();
    }

    UIRect AddTitleRect(Action onBack)
    {
        page.AddRect("Back").At(Anchor.TopLeft, 0, -14, 54, 56).IconButton("back", Theme.Cream, onBack).AsBackButton();
        return page.AddRect("Title").AlongTop(68, gap: 6, inset: 66);
    }

    Tween Animate(bool shown, bool instant)
    {
        var (seconds, delay) = instant ? (0, 0) : (Seconds, Delay);
        Object.KillTweens();
        Box.Y = shown ? HiddenY : 0;
        Tweens.SlideY(Box, shown ? 0 : HiddenY, seconds).After(delay);

        canvasGroup.KillTweens();
        canvasGroup.BlocksTouches = canvasGroup.Interactable = shown;
        canvasGroup.Alpha = shown ? 0 : 1;
        return Tweens.Fade(canvasGroup, shown ? 1 : 0, seconds).After(delay);
    }
}
