namespace BrambleGlade.Entities;

/// <summary>
/// A glow that fades in and out, shown in steps of its opacity, each kept as a bitmap of its own. A bitmap drawn with
/// an opacity takes the slowest way there is on the CPU, which a room of breathing vents paid in every frame; a step
/// with its opacity baked in is a plain copy, and a crowd of them shares the steps.
/// </summary>
sealed class GlowRenderer : Renderer
{
    const int Steps = 16;

    static readonly Dictionary<Sprite, Sprite[]> stepsOf = [];

    readonly Sprite[] steps;

    public GlowRenderer(Sprite sprite)
    {
        if (!stepsOf.TryGetValue(sprite, out var known))
            stepsOf[sprite] = known = [
                .. Enumerable
                    .Range(1, Steps)
                    .Select(step => new LayeredSprite((sprite, Color.White with { A = (float)step / Steps }))),
            ];
        steps = known;
    }

    protected override void Draw(Painter painter)
    {
        int step = Maths.RoundToInt(Color.A * Steps);
        if (step > 0)
            painter.DrawSprite(steps[step - 1], Color with { A = 1 });
    }
}
