using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>The sign over a character that waits for its first tap.</summary>
public sealed class ReadySign : Component
{
    public static readonly Template<ReadySign> Template = new(
        "ReadySign",
        root =>
        {
            (root.LocalPosition, root.Scale) = (new(0, 1.35f), Vector2.Zero);
            root.Add(new SpriteRenderer("Spawn/ready-sign") { Order = DrawOrder.Effects });
            var label = root.AddChild("Text")
                .Add(
                    new Label(size: 0.56f)
                    {
                        Area = new(-1.1f, 0.36f, 2.2f, 0.76f),
                        Color = Theme.Ink,
                        Order = DrawOrder.Effects,
                        Wraps = false,
                        LeastScale = 0.3f,
                    }
                );
            label.Object.Add(new LocalizedText(TranslationKey.Other_Readysign, FontType.Stylized));
            return root.Add(new ReadySign());
        }
    );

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
}
