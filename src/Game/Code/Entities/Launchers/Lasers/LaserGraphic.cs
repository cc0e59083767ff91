namespace BrambleGlade.Entities;

/// <summary>A laser's colour, which cycles while it fires, and the squash of its barrel.</summary>
public sealed class LaserGraphic(SceneObject graphicParent, Renderer[] spriteRenders)
{
    const float CyclesASecond = 3.75f;

    static readonly Color[] gradient = [Color.Hex(0xFF2E4D), Color.Hex(0xFF5CA8), Color.Hex(0xFF6B3C)];

    float colorT = Rng.Value;

    /// <param name="firingFor">The seconds since the beam came on; none while it is off.</param>
    public void Show(float? firingFor)
    {
        if (firingFor is not null && !SaveManager.currentSave.noBrightFlashesMode)
            colorT = Time.Elapsed * CyclesASecond % 1;
        float place = colorT * gradient.Length;
        SetColor(
            Color.Lerp(gradient[(int)place % gradient.Length], gradient[((int)place + 1) % gradient.Length], place % 1),
            firingFor is null ? 0.5f : 1
        );
        graphicParent.Scale = new(1, 1 - MathF.Abs(MathF.Sin((firingFor ?? 0) * 8) * 0.2f));
    }

    public void SetColor(Color color, float alpha)
    {
        foreach (var part in spriteRenders)
            part.Color = color.SetAlpha(alpha);
    }
}
