using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The last room's goal. Its flag is lowered, turned round into its other colour and raised again.</summary>
/// <param name="pole">Turns about its foot, and carries the flag.</param>
/// <param name="flag">The middle of the flag, which is drawn flying to the left.</param>
/// <param name="flagSprite">Below <paramref name="flag"/>, with its origin at the hoist.</param>
public sealed class FlagPole(SceneObject pole, SceneObject flag, SpriteRenderer flagSprite) : Play.EntityBehaviour
{
    const float StepSeconds = 0.3f;
    const float RaiseSeconds = 0.438f;
    const float WaveDegrees = 20;

    public static readonly Vector2 topPos = new(-0.42f, 1.48f);
    static readonly Vector2 bottomPos = new(-0.42f, 0.58f);
    static readonly Color beforeColor = Theme.Red;
    static readonly Color afterColor = Theme.Green;

    static LevelSFXPool.FlagPole Sounds => SFX.instance.level.flagPole;

    public void Shake()
    {
        Audio.Play(Sounds.wiggle, Channel.Game);
        Reset();
        Tweens.PunchAngle(pole, 5, 0.7f);
    }

    public void PlayAnimation()
    {
        Reset();
        Audio.Play(Sounds.flagDown, Channel.Game);
        Tweens.MoveLocal(flag, bottomPos with { X = -bottomPos.X }, StepSeconds).Then(Turn);
    }

    protected override void Awake() => Reset();

    protected override void Animate(float seconds) => WaveFlag();

    protected override void Reset()
    {
        Tweens.Kill();
        pole.Angle = 0;
        flagSprite.Color = beforeColor;
        (flag.Scale, flag.LocalPosition) = (new(-1, 1), topPos with { X = -topPos.X });
    }

    /// <summary>A swing about the pole, as it looks from the front and a little above.</summary>
    void WaveFlag()
    {
        float degrees = MathF.Sin(Time.Elapsed * 3) * WaveDegrees;
        (flagSprite.Object.Scale, flagSprite.Object.Angle) = (new(Maths.Heading(degrees).X, 1), degrees / 5);
    }

    void Turn()
    {
        Tweens.Scale(flag, 1, StepSeconds);
        Tweens
            .MoveLocal(flag, bottomPos, StepSeconds)
            .OnUpdate(() => flagSprite.Color = flag.LocalPosition.X < 0 ? afterColor : beforeColor)
            .Then(Raise);
    }

    void Raise()
    {
        Audio.Play(Sounds.flagUp, Channel.Game);
        Tweens.MoveLocal(flag, topPos, RaiseSeconds);
    }
}
