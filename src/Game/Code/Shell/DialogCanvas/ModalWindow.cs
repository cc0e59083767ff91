namespace BrambleGlade.Shell;

/// <summary>
/// A card that slides up over the dimmed, paused game. A subclass fills <see cref="window"/>, a column, in
/// <see cref="Build"/>, and is opened by an extension member of <see cref="DialogCanvas"/> beside it.
/// </summary>
public abstract class ModalWindow : Component
{
    protected const float BodySize = 20;

    const float TitleSize = 30;
    const float StartY = -400;
    const float RestY = 100;
    const float SlideSeconds = 0.3f;

    /// <summary>The card. It is as high as its lines.</summary>
    protected UIRect window = null!;

    Panel shade = null!;
    CanvasGroup group = null!;
    Tween? slide;

    public bool IsOpen => Object.Active;

    /// <summary>Whether <see cref="DialogCanvas.CloseAllWindows"/> closes it.</summary>
    public virtual bool ClosesWithAll => true;

    protected virtual float Width => 410;

    protected virtual Color Paper => Theme.Cream;

    protected bool CentersInLandscape { get; set; } = true;

    protected DialogCanvas Host => Object.GetInParent<DialogCanvas>()!;

    /// <summary>A tall window rests lower, so that its top stays on the screen.</summary>
    float RestingY
    {
        get
        {
            float centered = (Canvas.Size.Y - window.Height) / 2;
            return Screen.IsLandscape && CentersInLandscape ? centered : MathF.Min(RestY, centered);
        }
    }

    /// <summary>Hides the window. The dimming and the pause end with the last one.</summary>
    public virtual void Close()
    {
        Object.Active = false;
        Host.FadeOutbackground(instant: false);
    }

    /// <summary>Dims the background, which pauses the game, and slides the window in.</summary>
    protected void Open(bool instant = false, Action? onArrived = null)
    {
        Object.Active = false;
        // The canvas's own dimming lies behind all windows, so one that opens over another brings its own.
        shade.Enabled = Host.HasOpenWindow;
        Host.FadeInBackground(instant);
        Object.MoveToFront();
        Object.Active = true;
        window.LayOutNow();

        slide?.Kill();
        (window.Y, group.Alpha) = (StartY, 0);
        slide = Tweens.Value(0, 1, instant ? 0 : SlideSeconds, Slide).Unscaled();
        if (onArrived is not null)
            slide.Then(onArrived);
    }

    /// <summary>Called once, when the window is first asked for.</summary>
    protected abstract void Build();

    protected Label AddTitle(TranslationKey key) =>
        window.AddLine("Title").Text(key, TitleSize, FontType.Stylized, Theme.InkOn(Paper)).Growing();

    /// <summary>A title that the window writes itself.</summary>
    protected Label AddBareTitle() => window.AddLine("Title").BareText(TitleSize, Theme.InkOn(Paper)).Growing();

    protected Label AddBody(TranslationKey key) =>
        window.AddLine("Body").Text(key, BodySize, color: Theme.InkOn(Paper)).Growing();

    /// <summary>A line for flexible buttons.</summary>
    protected UIRect AddButtonRow() =>
        window.AddLine("Buttons", Theme.ButtonHeight + 6).AsRow(padding: new(0, 0, 0, 6));

    /// <summary>A round button on the card's upper right corner, which the back key presses too.</summary>
    protected UIButton AddCloseButton(Action onClick) =>
        window
            .AddRect("Close")
            .Floating()
            .At(Anchor.TopRight, 10, 16, 48, 52)
            .IconButton("close", Theme.Red, onClick, radius: 24)
            .AsBackButton();

    protected sealed override void OnAttach()
    {
        Object.Active = false;
        group = Box.Blocking().Add(new CanvasGroup());
        shade = Object.Add(new Panel(Theme.Shade));
        window = Box.AddRect("Window")
            .At(Anchor.Bottom, 0, StartY, Width, 0)
            .Card(Paper, radius: 26)
            .AsColumn(spacing: 14, padding: new(22, 22, 22, 24));
        Build();
    }

    /// <summary>Keeps the window in its place when it grows or the screen changes.</summary>
    protected override void LateUpdate()
    {
        if (slide?.IsRunning != true)
            window.Y = RestingY;
    }

    void Slide(float progress) =>
        (window.Y, group.Alpha) = (Maths.Lerp(StartY, RestingY, progress), Maths.Clamp01(progress * 3));
}
