using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>
/// The picture of a bubble. It wobbles, the livelier the more recently something happened to it, in steps that every
/// bubble shares and keeps as poses: a room full of them would otherwise fill each outline anew in every frame.
/// </summary>
public sealed class BubbleSkin(SpriteRenderer picture, ParticleEmitter droplets) : Play.EntityBehaviour
{
    const float ThirdOfATurn = 2.0943952f;
    const float CalmSeconds = 4;
    const int Droplets = 14;

    /// <summary>Of the wobble and the swelling, in a unit of scale: under half a pixel apart.</summary>
    const float SizeSteps = 50;

    float sizeMulitplier = 1;
    float time;

    /// <summary>From 0 to 1.</summary>
    public float animationSpeed { get; private set; }

    /// <summary>Makes room for the player.</summary>
    public void Swell() => Stir(sizeMulitplier, 1.5f, 0.3f);

    public void Burst()
    {
        picture.Enabled = false;
        droplets.Emit(Droplets);
    }

    public void GrowBack()
    {
        (picture.Enabled, picture.Object.Scale) = (true, Vector2.Zero);
        Stir(0, 1, 0.6f);
    }

    protected override void Show(float gameSeconds)
    {
        time += gameSeconds * (1 + 9 * animationSpeed);
        var size = new Vector2(Bulge(MathF.Sin(time)), Bulge(MathF.Cos(time + ThirdOfATurn))) * sizeMulitplier;
        picture.Object.Scale = Vector2.Round(size * SizeSteps) / SizeSteps;
    }

    protected override void Reset()
    {
        Tweens.Kill();
        (picture.Enabled, picture.Object.Scale) = (true, Vector2.One);
        (sizeMulitplier, animationSpeed, time) = (1, 0, 0);
    }

    static float Bulge(float wave) => EaseCurve.InSine(1, 1.2f, MathF.Abs(wave));

    void Stir(float fromSize, float toSize, float seconds)
    {
        Tweens.Kill();
        Tweens.Value(sizeMulitplier = fromSize, toSize, seconds, size => sizeMulitplier = size).Ease(EaseCurve.OutBack);
        Tweens.Value(animationSpeed = 1, 0, CalmSeconds, value => animationSpeed = value);
    }
}
