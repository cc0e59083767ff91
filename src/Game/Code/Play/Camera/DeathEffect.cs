/*
 * Create builds the overlays switched off, DoEffect starts the effect and returns its tween, and
 * UndoEffect restores music, colours and overlays. The flag effectEnabled ties these to
 * suspension, which hides the overlays and brings them back only while an effect is on.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>Ducks the music and drains the picture with a flash when the player dies.</summary>
public sealed class DeathEffect(Panel flash, Image vignette, Grayscale grayscale) : Singleton<DeathEffect>
{
    const float Duration = 0.3f;

    bool effectEnabled;

    static float FullVolume => Globals.musicConstants.defaultVolume;

    public static DeathEffect Create(UIRect parent, SceneObject camera)
    {
        var root = parent.AddRect("DeathEffect");
        var vignette = root.AddRect("Vignette")
            .Add(new Image("Effects/vignette") { Fit = ImageFit.Stretch, Enabled = false });
        var flash = root.AddRect("Flash").Add(new Panel(Color.White) { Enabled = false });
        var grayscale = camera.Add(new Grayscale { Order = int.MaxValue, Enabled = false });
        return root.Add(new DeathEffect(flash, vignette, grayscale));
    }

    /// <returns>The tween whose end calls back.</returns>
    public Tween DoEffect(Action callback)
    {
        MusicManager.DoFade(0.25f * FullVolume, 0.1f);
        effectEnabled = true;
        // Without bright flashes a plain delay of the same length takes the flash's place, so the
        // callback still comes after the wait.
        var wait = SaveManager.currentSave.noBrightFlashesMode ? Tweens.Delay(Duration, null).Unscaled() : Flash();
        return wait.Then(() => MusicManager.DoFade(FullVolume, 0.5f)).Then(callback);
    }

    public void UndoEffect()
    {
        // The tween may have been killed before its end, with the music still ducked, so the
        // volume is restored here at once.
        MusicManager.DoFade(FullVolume, 0);
        grayscale.Enabled = effectEnabled = false;
        ShowOverlays(false);
        Camera.Main?.Background = LevelBuilder.instance.Shades.Main;
    }

    protected override void OnEnable() =>
        Listen(SuspensionManager.On_SuspensionEvent, suspend => ShowOverlays(!suspend));

    Tween Flash()
    {
        var color = Camera.Main!.Background;
        // A weighted brightness in which green counts most: pure green becomes a grey of 0.587,
        // pure blue one of 0.114.
        float gray = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        Camera.Main.Background = new(gray, gray, gray);
        grayscale.Enabled = true;
        ShowOverlays(true);
        flash.Alpha = 1;
        return Tweens.Fade(flash, 0, Duration);
    }

    void ShowOverlays(bool show) =>
        flash.Enabled = vignette.Enabled = show && effectEnabled && !SaveManager.currentSave.noBrightFlashesMode;
}
