using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A vent that heats up when the player touches it, and then burns for a while.</summary>
public sealed class Fireblock(Fire fire, Renderer holeRenderer, Renderer alphaRenderer, Direction4 face)
    : EntityBehaviour
{
    static readonly Color defaultColor = Theme.Ink;
    static readonly Color litColor = Color.Hex(0xFFE066);

    Tween? lightFire;

    protected override LayerMask HearsLayers => LayerMask.Of(Layers.Player);

    public void LightFire()
    {
        (fire.Object.Scale, fire.Object.Active) = (Vector2.Zero, true);
        Tweens.Scale(fire.Object, 1, 0.2f).Ease(EaseCurve.OutBack);
        lightFire = Tweens.Delay(1 / GameSpeed.Value, Reset);
    }

    protected override void Awake()
    {
        Tweens.Fade(alphaRenderer, 0, Rng.Range(0.2f, 0.7f)).Ease(EaseCurve.InOutQuad).Loop(yoyo: true);
        (fire.Object.Active, holeRenderer.Color) = (false, defaultColor);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (lightFire is null && contact.IsPlayerOnFace(face))
            lightFire = Tweens
                .Tint(holeRenderer, litColor, 0.5f / GameSpeed.Value)
                .Ease(EaseCurve.Linear)
                .Then(LightFire);
    }

    protected override void Reset()
    {
        lightFire?.Kill();
        (lightFire, fire.Object.Active, holeRenderer.Color) = (null, false, defaultColor);
    }
}
