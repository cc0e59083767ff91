namespace BrambleGlade.Editor;

/// <summary>A small card in the editor's bars that clicks and jiggles when it is tapped.</summary>
public abstract class EditorButton : Component
{
    protected Card card { get; private set; } = null!;

    protected Button button { get; private set; } = null!;

    public abstract void OnClick();

    /// <summary>Fills the card.</summary>
    protected abstract void Build();

    protected virtual void OnTapped()
    {
        PressFeedback();
        OnClick();
    }

    protected Tween PressFeedback()
    {
        Audio.Play(SFX.instance.ui.flatButton, Channel.UI)?.VaryPitch();
        return Tweens.Jiggle(Object);
    }

    protected Image AddIcon(string name) => Box.AddRect("Icon").Between(new(0.18f), new(0.82f)).Icon(name, Theme.Ink);

    /// <summary>A number in the lower right corner.</summary>
    protected Label AddBadge()
    {
        var badge = Box.AddRect("Badge").At(Anchor.BottomRight, 3, -5, 21, 21);
        badge.Add(new Panel(Theme.Ink, 11));
        return badge.AddRect("Number").Text("", 16, FontType.Stylized, Color.White);
    }

    protected sealed override void OnAttach()
    {
        // It keeps its place, but jiggles about its middle.
        (Box.AnchoredPosition, Box.Pivot) = (
            Box.AnchoredPosition + Box.Size * (Anchor.Center - Box.Pivot),
            Anchor.Center
        );
        card = Object.Add(new Card { Color = Theme.Cream, Radius = 12 });
        button = Object.Add(new Button(OnTapped));
        Build();
    }
}
