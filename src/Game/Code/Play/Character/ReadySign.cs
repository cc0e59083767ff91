using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>The sign over a character that waits for its first tap.</summary>
public sealed class ReadySign : Component
{
    /// <summary>Where the text stands in the bubble as it is drawn.</summary>
    static readonly Rect TextArea = new(-1.1f, 0.36f, 2.2f, 0.76f);

    /// <summary>A bubble widened further than this would look drawn out of shape; its text shrinks instead.</summary>
    const float WidestStretch = 1.6f;

    public static readonly Template<ReadySign> Template = new(
        "ReadySign",
        root =>
        {
            (root.LocalPosition, root.Scale) = (new(0, 1.35f), Vector2.Zero);
            var bubble = root.AddChild("Bubble");
            bubble.Add(new SpriteRenderer("Spawn/ready-sign") { Order = DrawOrder.Effects });
            var label = root.AddChild("Text")
                .Add(
                    new Label(size: 0.56f)
                    {
                        Area = TextArea,
                        Color = Theme.Ink,
                        Order = DrawOrder.Effects,
                        Wraps = false,
                        LeastScale = 0.3f,
                    }
                );
            label.Object.Add(new LocalizedText(TranslationKey.Other_Readysign, FontType.Stylized));
            return root.Add(new ReadySign(bubble, label));
        }
    );

    readonly SceneObject bubble;
    readonly Label label;
    (string Text, Font? Font) fitted;

    ReadySign(SceneObject bubble, Label label) => (this.bubble, this.label) = (bubble, label);

    public void EnlargeSign()
    {
        Object.KillTweens();
        Tweens.Scale(Object, 1, 0.3f).Ease(EaseCurve.OutBack);
        if (Audio.Play(SFX.instance.ui.ready, Channel.Game) is { } sound)
            Tweens.Value(sound.volume, 0, 0.5f, volume => sound.SetVolume(volume)).After(0.6f).Ease(EaseCurve.OutSine);
    }

    public void ShrinkSign()
    {
        Object.KillTweens();
        Tweens.Scale(Object, 0, 0.2f).Ease(EaseCurve.InQuad);
    }

    /// <summary>Widens the bubble for a longer word or a wider font, so that the text keeps its size.</summary>
    protected override void LateUpdate()
    {
        if ((label.Text, label.Font) == fitted)
            return;
        fitted = (label.Text, label.Font);
        label.Area = Widened(2 * WidestStretch);
        float stretch = Math.Clamp(label.TextSize.X / TextArea.Width, 1, WidestStretch);
        label.Area = Widened(stretch);
        bubble.Scale = new(stretch, 1);
    }

    static Rect Widened(float by) => new(TextArea.Min * new Vector2(by, 1), TextArea.Max * new Vector2(by, 1));
}
