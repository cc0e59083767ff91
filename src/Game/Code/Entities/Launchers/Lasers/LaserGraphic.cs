namespace BrambleGlade.Entities;

/// <summary>A laser's colour, which cycles while it fires, and the squash of its barrel.</summary>
public sealed class LaserGraphic
{
    const float CyclesASecond = 3.75f;

    /// <summary>
    /// The colours of a cycle, and the squashes in a unit of scale, that it is shown in: finer than the eye parts, and
    /// few enough that every laser in a room shares them, and each picture in each is kept.
    /// </summary>
    const int ColorSteps = 48;
    const float SquashSteps = 50;

    static readonly Color[] gradient = [Color.Hex(0xFF2E4D), Color.Hex(0xFF5CA8), Color.Hex(0xFF6B3C)];

    /// <summary>
    /// A barrel with its lens over it in each step of the colour, at rest and firing: one picture for a laser instead
    /// of two, which a crowd of them shares.
    /// </summary>
    static readonly Dictionary<(Sprite Barrel, int Step, bool Firing), Sprite> lensed = [];

    readonly SpriteRenderer barrel;
    readonly Sprite bare;
    readonly Renderer beam;

    int colorStep = Maths.RoundToInt(Rng.Value * ColorSteps) % ColorSteps;

    public LaserGraphic(SpriteRenderer barrel, Renderer beam)
    {
        (this.barrel, bare, this.beam) = (barrel, barrel.Sprite!, beam);
        Show(null);
    }

    /// <param name="firingFor">The seconds since the beam came on; none while it is off.</param>
    public void Show(float? firingFor)
    {
        bool firing = firingFor is not null;
        if (firing && !SaveManager.currentSave.noBrightFlashesMode)
            colorStep = Maths.RoundToInt(Time.Elapsed * CyclesASecond % 1 * ColorSteps) % ColorSteps;
        beam.Color = ColorOf(colorStep).SetAlpha(firing ? 1 : 0.5f);
        barrel.Sprite = Lensed(colorStep, firing);
        float squash = MathF.Abs(MathF.Sin((firingFor ?? 0) * 8) * 0.2f);
        barrel.Object.Scale = new(1, 1 - MathF.Round(squash * SquashSteps) / SquashSteps);
    }

    static Color ColorOf(int step)
    {
        float place = step * gradient.Length / (float)ColorSteps;
        return Color.Lerp(
            gradient[(int)place % gradient.Length],
            gradient[((int)place + 1) % gradient.Length],
            place % 1
        );
    }

    Sprite Lensed(int step, bool firing)
    {
        if (!lensed.TryGetValue((bare, step, firing), out var sprite))
            lensed[(bare, step, firing)] = sprite = new LayeredSprite(
                (bare, Color.White),
                (Parts.Art("Laser/lens"), ColorOf(step).SetAlpha(firing ? 1 : 0.5f))
            );
        return sprite;
    }
}
