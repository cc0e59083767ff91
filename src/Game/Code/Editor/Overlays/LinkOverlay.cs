using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Editor;

/// <summary>What the link overlays take of the screen.</summary>
public static class LinkOverlays
{
    /// <summary>The bar of an open overlay.</summary>
    public const float BarHeight = 76;

    /// <summary>How far the buttons that open them reach above the toolbar.</summary>
    public const float ButtonsReach = 53;
}

/// <summary>The mode in which one wiring's links are drawn and cut. Only one overlay is open at a time.</summary>
/// <param name="icon">Of the button that opens it.</param>
/// <param name="slot">That button's place, counted from the screen's right edge.</param>
public abstract class LinkOverlay<T>(Wiring wiring, Signal<bool> onUpdate, Color color, string icon, int slot)
    : Singleton<T>
    where T : LinkOverlay<T>
{
    const float SlideSeconds = 0.3f;
    const float BarHeight = LinkOverlays.BarHeight;
    const float ButtonLift = 5;
    const float ButtonHeight = LinkOverlays.ButtonsReach - ButtonLift;

    LinkDestroyer linkDestroyer = null!;
    UIRect backgroundRect = null!;
    UIRect openButton = null!;

    /// <summary>From 0, out of view to the right, to 1.</summary>
    float shown;

    protected void Show(bool instant)
    {
        if (EditorFocus.OpenWiring is null)
            Switch(visible: true, instant);
    }

    protected void Hide(bool instant)
    {
        if (wiring.IsOpen)
            Switch(visible: false, instant);
    }

    protected override void OnAttach()
    {
        linkDestroyer = new SceneObject("Link cutter") { Layer = Layers.Gizmo, Active = false }.Add(
            new LinkDestroyer()
        );
        openButton = Box.AddRect($"Open {wiring.Name}").At(Anchor.BottomRight, -8 - slot * 54, 0, 46, ButtonHeight);
        openButton.IconButton(icon, color, () => Show(instant: false), radius: 12);

        backgroundRect = Box.AddRect("Background");
        var bar = backgroundRect.AddRect("Bar").AlongBottom(BarHeight).Blocking();
        bar.Add(new Panel(Theme.Ink));
        bar.AddRect("Edge").AlongTop(4).Add(new Panel(color));
        bar.AddRect("Legend").At(Anchor.Center, -30, -2, 300, 52).Icon($"Editor/{wiring.Name}-legend");
        bar.AddRect($"Close {wiring.Name}")
            .At(Anchor.Right, -10, -2, 56, 54)
            .IconButton("tick", color, () => Hide(instant: false))
            .AsBackButton();
        Place(0);
    }

    protected override void OnEnable() => Listen(GameMaster.On_EnterPlayMode, () => Hide(instant: true));

    /// <summary>The button rides on the toolbar.</summary>
    protected override void LateUpdate()
    {
        openButton.Active = !GameMaster.isPlaying && !Toolbar.instance.isHidden;
        openButton.Y = Toolbar.instance.Top + ButtonLift;
    }

    void Switch(bool visible, bool instant)
    {
        // First, since a drag that ends here brings the toolbar back.
        TouchInput.CancelTouch();
        if (!instant)
            Audio.Play(SFX.instance.ui.tabChange, Channel.UI)?.VaryPitch();
        EditorFocus.Open(visible ? wiring : null);
        if (visible)
        {
            Toolbar.instance.HideToolbar();
            wiring.RevealNodes.Raise(NodeType.Output, null);
        }
        else
        {
            Toolbar.instance.ShowToolbar();
            wiring.HideNodes.Raise();
        }
        linkDestroyer.Object.Active = visible;
        onUpdate.Raise(visible);
        Tweens.Kill();
        Tweens.Value(shown, visible ? 1 : 0, instant ? 0 : SlideSeconds, Place);
    }

    void Place(float share)
    {
        shown = share;
        backgroundRect.Between(new(1 - share, 0), new(2 - share, 1)).Active = share > 0;
    }
}
