namespace BrambleGlade.Shell;

/// <summary>A line that shows at the top of the screen for a moment and takes no touches.</summary>
public sealed class Notice : Component
{
    const float FadeSeconds = 0.2f;
    const float StaySeconds = 1.8f;

    Label label = null!;
    CanvasGroup group = null!;

    public void Show(TranslationKey key)
    {
        Localization.Translate(label, key, PlayerSettings.Current.language, FontType.Regular, flipAlignment: false);
        Tweens.Kill();
        Tweens.Fade(group, 1, FadeSeconds).Unscaled();
        Tweens.Fade(group, 0, FadeSeconds).After(FadeSeconds + StaySeconds).Unscaled();
    }

    protected override void OnAttach()
    {
        group = Box.At(Anchor.Top, 0, -28, 340, 48).Add(new CanvasGroup { Alpha = 0 });
        Object.Add(new Panel(Theme.Ink, 24) { Border = (Theme.Cream, 2) });
        label = Box.AddRect("Text").Inset(20, 4).BareText(19, Color.White);
    }
}
