/*
 * Builds four blocks in a two-by-two grid once, on attach. Each enable shrinks them to nothing and
 * starts Play, which schedules one whole round and then calls itself again through a delay, until
 * disabling kills the tweens.
 */
namespace BrambleGlade.Shell;

/// <summary>Blocks that pop up one after another, vanish in the same order, and begin again.</summary>
public sealed class LoadingAnimation : Component
{
    const float Beat = 0.15f;

    static readonly (Vector2 Corner, Color Color)[] design =
    [
        (new(0, 0), Theme.Green),
        (new(0.54f, 0), Theme.Blue),
        (new(0.54f, 0.54f), Theme.Pink),
        (new(0, 0.54f), Theme.Yellow),
    ];

    readonly List<UIRect> blocks = [];

    protected override void OnAttach()
    {
        foreach (var (corner, color) in design)
        {
            // 0.54 + 0.46 = 1, so the blocks reach the far edges and leave a gap of 0.08 between
            // them.
            blocks.Add(Box.AddRect("Block").Between(corner, corner + new Vector2(0.46f)));
            blocks[^1].Add(new Panel(color, Box.Height / 10));
        }
    }

    protected override void OnEnable()
    {
        blocks.ForEach(block => block.Scale = Vector2.Zero);
        Play();
    }

    protected override void OnDisable() => Tweens.Kill();

    void Play()
    {
        for (int i = 0; i < blocks.Count; i++)
        {
            // With four blocks, the second grows at 0.15 s and shrinks at 0.75 s.
            Tweens.Scale(blocks[i], 1, Beat).Ease(EaseCurve.OutBack).After(i * Beat);
            Tweens.Scale(blocks[i], 0, Beat).After((i + blocks.Count) * Beat);
        }
        // The last block is gone after 8 * 0.15 = 1.2 s, just when the next round begins.
        Tweens.Delay(2 * blocks.Count * Beat, Play).Unscaled();
    }
}
