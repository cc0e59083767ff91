namespace BrambleGlade.Play;

/// <summary>A round button over the level, which gives a little jolt when it is pressed.</summary>
public abstract class HudButton : Component
{
    public const float Size = 48;
    public const float Margin = 12;

    /// <summary>The button itself.</summary>
    protected UIRect anchor = null!;
    protected Image icon = null!;

    protected abstract void OnClick();

    protected override void OnAttach()
    {
        anchor = Box.AddRect(GetType().Name);
        anchor.Add(new Panel(Theme.Ink.SetAlpha(0.5f), Size));
        icon = anchor.AddRect("Icon").Inset(10).Add(new Image());
        anchor.FlatButton(Press);
    }

    /// <summary>Behind the closed iris a room is being changed, and nothing may cut into that.</summary>
    void Press()
    {
        if (TransitionHole.IsClosed())
            return;
        anchor.CompleteTweens();
        Tweens.PunchScale(anchor, new(0.1f), 0.3f);
        OnClick();
    }
}
