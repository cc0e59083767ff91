/*
 * Carries the title from the logo's entrance to the main menu. Awake notes the resting places and
 * hides what comes later, Start fades the logo in, and the first touch on the start area sets off
 * separately timed tweens for music, logo, shop camera and buttons, with a flash that covers the
 * change from title picture to menu. Derived classes hook in through the empty virtual methods;
 * one that overrides Awake, OnEnable, Start or OnDisable has to call the base.
 */
namespace BrambleGlade.Menus;

/// <summary>The logo fades in and waits for a touch; then it rises, and the main menu's buttons come in below it.</summary>
public abstract class TitleSequence(TitleParts parts) : Component
{
    const float Drop = 200;
    const float BlinkSeconds = 0.75f;

    protected readonly TitleParts parts = parts;

    /// <summary>
    /// Awake stores the laid-out height before it lowers the logo by Drop: a logo placed at 300
    /// starts at 100 and slides back to 300 after the touch.
    /// </summary>
    float logoTargetY;
    float buttonsTargetY;

    protected bool clicked { get; private set; }
    protected UIRect logo => parts.logoCanvasGroup.Box;
    UIRect buttonsParent => parts.buttonsCanvasGroup.Box;

    protected virtual void OnLogoShown() { }

    protected virtual void OnLogoArrived() { }

    protected virtual void OnButtonsComing() { }

    protected virtual void OnButtonsArrived() { }

    protected override void Awake()
    {
        (logoTargetY, buttonsTargetY) = (logo.Y, buttonsParent.Y);
        (logo.Y, buttonsParent.Y) = (logoTargetY - Drop, buttonsTargetY - Drop);
        parts.logoCanvasGroup.Alpha = parts.buttonsCanvasGroup.Alpha = parts.startText.Alpha = 0;
        parts.container.Active = parts.touchToStartRect.Active = true;
        buttonsParent.Active = parts.shopCamera.Active = parts.menuBackdrop.Active = false;
        CoverScreen(true);
    }

    protected override void OnEnable() => Listen(TouchInput.On_TouchMaintained, OnTouch);

    /// <summary>Whatever takes the title away gives the screen back with it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CoverScreen(false);
    }

    protected override void Start() => Tweens.Fade(parts.logoCanvasGroup, 1, 1).After(1).Then(Invite);

    void Invite()
    {
        // After a touch the start text must not begin to blink, nor OnLogoShown set a logo in
        // motion that is already rising.
        if (clicked)
            return;
        Tweens.Fade(parts.startText, 1, BlinkSeconds).Ease(EaseCurve.InOutQuad).Loop(yoyo: true);
        OnLogoShown();
    }

    void OnTouch(TouchInfo touch)
    {
        if (clicked || touch.pickedUIElement != parts.touchToStartRect)
            return;
        clicked = true;
        parts.touchToStartRect.Active = false;

        var shimmer = SFX.instance.screens.shimmer.randomClip;
        Audio.Play(shimmer, Channel.UI);
        // Without a clip the delay is zero, so the music starts even when there is no shimmer to
        // wait for.
        Tweens.Delay(shimmer?.Length ?? 0, PlayMusic).Unscaled();

        parts.startText.KillTweens();
        Tweens.Fade(parts.startText, 0, 0.1f);
        // An early touch does not wait for the logo's slow entrance.
        parts.logoCanvasGroup.KillTweens();
        Tweens.Fade(parts.logoCanvasGroup, 1, 0.3f);
        // OnLogoShown may have left the logo bobbing in an endless loop, which would fight the
        // slide below over its height.
        logo.KillTweens();
        parts.logoPunchButton.OnClick();
        Tweens.SlideY(logo, logoTargetY, 1).Ease(EaseCurve.InOutQuad).Then(OnLogoArrived);
        Tweens.Delay(0.75f, () => parts.shopCamera.Active = true).Unscaled();
        Tweens.Delay(1, BringButtons).Unscaled();
        Flash();
    }

    static void PlayMusic()
    {
        // The shimmer may end when another scene is already loading, and the menu's music should
        // not start into that.
        if (!SceneLoader.isLoadingScene)
            MusicManager.Play(Music.Menu, crossfade: false, syncPositions: false);
    }

    void BringButtons()
    {
        OnButtonsComing();
        buttonsParent.Active = true;
        Tweens.Fade(parts.buttonsCanvasGroup, 1, 0.5f);
        Tweens.SlideY(buttonsParent, buttonsTargetY, 0.5f).Then(OnButtonsArrived);
    }

    void Flash()
    {
        if (SaveManager.currentSave.noBrightFlashesMode)
        {
            // Without the flash there is nothing to hide the change behind, so the menu is
            // revealed at once.
            RevealMenu();
            return;
        }
        var flash = parts.flashImg;
        (flash.Object.Active, flash.Alpha) = (true, 0);
        // The change happens at the flash's full strength, 0.1 seconds in, and only then does it
        // fade and switch itself off.
        Tweens
            .Fade(flash, 1, 0.1f)
            .Then(RevealMenu)
            .Then(() => Tweens.Fade(flash, 0, 0.4f).Then(() => flash.Object.Active = false));
    }

    void RevealMenu()
    {
        (parts.container.Active, parts.menuBackdrop.Active) = (false, true);
        CoverScreen(false);
    }

    /// <summary>The title's sky covers the screen, so that nothing behind its canvas need be drawn.</summary>
    void CoverScreen(bool covers)
    {
        // The walk starts at the parent, so a canvas on the container itself is left alone, while
        // each one farther up is marked.
        for (var node = parts.container.Parent; node is not null; node = node.Parent)
            if (node.Get<Canvas>() is { } canvas)
                canvas.IsOpaque = covers;
    }
}
