/*
 * Stacks three dots in a column, at -5, 0 and 5 from the centre, and keeps their panels so that
 * TweenAlpha can fade them together.
 */
namespace BrambleGlade.Editor;

/// <summary>A patch of dots that marks something to be dragged.</summary>
public sealed class DotGripHandle : Component
{
    public const float RestingAlpha = 0.2f;

    const float Spacing = 5;

    readonly List<Panel> dots = [];

    public void TweenAlpha(float alpha, float duration)
    {
        // Ends the earlier fade, so that two do not pull at the same dots.
        Tweens.Kill();
        dots.ForEach(dot => Tweens.Fade(dot, alpha, duration));
    }

    protected override void OnAttach()
    {
        for (int row = -1; row <= 1; row++)
            dots.Add(
                Box.AddRect("Dot")
                    .At(Anchor.Center, 0, row * Spacing, 3, 3)
                    .Add(new Panel(Theme.Ink.SetAlpha(RestingAlpha), 2))
            );
    }
}
