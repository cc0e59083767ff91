namespace BrambleGlade.Entities;

/// <summary>A laser's colour, which cycles while it fires, and the squash of its barrel.</summary>
public sealed class LaserGraphic(SceneObject graphicParent, Renderer[] spriteRenders)
{
    const float CyclesASecond = 3.75f;

    /// <summary>
    /// The colours of a cycle, and the squashes in a unit of scale, that it is shown in: finer than the eye parts, and
    /// few enough that every laser in a room shares them, and each part's picture in each is kept.
    /// </summary>
    const float ColorSteps = 48,
        SquashSteps = 50;

    static readonly Color[] gradient = [Color.Hex(0xFF2E4D), Color.Hex(0xFF5CA8), Color.Hex(0xFF6B3C)];

    float colorT = Rng.Value;

    /// <param name="firingFor">The seconds since the beam came on; none while it is off.</param>
    public void Show(float? firingFor)
    {
        if (firingFor is not null && !SaveManager.currentSave.noBrightFlashesMode)
            colorT = MathF.Round(Time.Elapsed * CyclesASecond % 1 * ColorSteps) / ColorSteps;
        float place = colorT * gradient.Length;
        SetColor(
            Color.Lerp(gradient[(int)place % gradient.Length], gradient[((int)place + 1) % gradient.Length], place % 1),
            firingFor is null ? 0.5f : 1
        );
        float squash = MathF.Abs(MathF.Sin((firingFor ?? 0) * 8) * 0.2f);
        graphicParent.Scale = new(1, 1 - MathF.Round(squash * SquashSteps) / SquashSteps);
    }

    public void SetColor(Color color, float alpha)
    {
        foreach (var part in spriteRenders)
            part.Color = color.SetAlpha(alpha);
    }
}
