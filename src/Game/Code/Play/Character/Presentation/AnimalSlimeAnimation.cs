/*
 * Creates its balls once on attach and replays their growth each time it is enabled, matching
 * balls to layout entries by index.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>A row of slime balls along its object's top, which pop up from the middle outwards when it is shown.</summary>
public sealed class AnimalSlimeAnimation : Component
{
    /// <summary>
    /// The order sets the timing: the middle first, then pairs from the inside out.
    /// </summary>
    static readonly (Vector2 Place, float Scale)[] layout =
    [
        (new(0, 0.33f), 1),
        (new(-0.26f, 0.29f), 0.85f),
        (new(0.26f, 0.29f), 0.85f),
        (new(-0.46f, 0.2f), 0.6f),
        (new(0.46f, 0.2f), 0.6f),
    ];

    readonly List<SceneObject> balls = [];

    protected override void OnAttach()
    {
        foreach (var (place, _) in layout)
            balls.Add(
                Object
                    .AddChild("Ball", place)
                    .Add(new SpriteRenderer("Slime/blob") { Order = DrawOrder.Player + 1 })
                    .Object
            );
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < balls.Count; i++)
        {
            balls[i].Scale = Vector2.Zero;
            // Integer division gives both balls of a pair one delay: 0, then 0.05 twice, then 0.1
            // twice.
            Tweens.Scale(balls[i], layout[i].Scale, 0.2f).After((i + 1) / 2 * 0.05f).Ease(EaseCurve.OutBack);
        }
    }

    protected override void OnDisable() => Tweens.Kill();
}
