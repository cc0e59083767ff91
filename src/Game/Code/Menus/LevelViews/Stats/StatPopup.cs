/*
 * Scales a child bubble up and down over its owner's box. The flag changes as soon as Show or
 * Close is called, not when the tween ends, so a bubble can be reopened while it is still
 * shrinking.
 */
namespace BrambleGlade.Menus;

/// <summary>A speech bubble that pops up over one of a level's figures.</summary>
public sealed class StatPopup : Component
{
    const float Seconds = 0.2f;

    UIRect child = null!;
    bool isShowing;
    Tween? tween;

    public Label textMesh { get; private set; } = null!;

    public bool IsShowing() => isShowing;

    public void Show()
    {
        if (isShowing)
            return;
        // Stops a closing tween that would otherwise go on shrinking the bubble as it grows.
        tween?.Kill();
        (child.Scale, child.Active, isShowing) = (Vector2.Zero, true, true);
        tween = Tweens.Scale(child, 1, Seconds).Ease(EaseCurve.OutBack);
    }

    public void Close()
    {
        if (!isShowing)
            return;
        tween?.Kill();
        isShowing = false;
        tween = Tweens.Scale(child, 0, Seconds).Ease(EaseCurve.OutQuad);
    }

    protected override void OnAttach()
    {
        child = Box.AddRect("Bubble").At(Anchor.Bottom, 0, Box.Height + 2, 160, 44);
        var tip = child.AddRect("Tip").Sized(16, 16);
        tip.Add(new Panel(Theme.Cream, 3));
        (tip.Y, tip.Angle) = (-20, 45);
        child.AddRect("Paper").Add(new Panel(Theme.Cream, Theme.Radius));
        textMesh = child.AddRect("Text").Inset(8, 2).Text("?", 19).Plain();
        child.Active = false;
    }

    /// <summary>
    /// Drops the bubble at once and puts the placeholder back, so the owner has to fill in the text
    /// again before the next Show.
    /// </summary>
    protected override void OnDisable()
    {
        tween?.Kill();
        (isShowing, child.Active, textMesh.Text, textMesh.RightToLeft) = (false, false, "?", false);
    }
}
