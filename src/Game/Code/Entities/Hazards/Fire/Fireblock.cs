using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A vent that heats up when the player touches it, and then burns for a while.</summary>
public sealed class Fireblock(Fire fire, Fireblock.Vent vent, Renderer alphaRenderer, Direction4 face) : EntityBehaviour
{
    static readonly Color defaultColor = Theme.Ink;
    static readonly Color litColor = Color.Hex(0xFFE066);

    const float GrowSeconds = 0.2f;

    /// <summary>Touched: it heats up, then burns. Both on the step clock, since the fire grows and dies as the player moves.</summary>
    StepCountdown heating;
    StepCountdown burning;
    float grown = GrowSeconds;
    Tween? heat;

    protected override LayerMask HearsLayers => LayerMask.Of(Layers.Player);

    public void LightFire()
    {
        (fire.Object.Scale, fire.Object.Active, grown) = (Vector2.Zero, true, 0);
        burning.Start(1 / GameSpeed.Value);
    }

    protected override void Awake()
    {
        Tweens.Fade(alphaRenderer, 0, Rng.Range(0.2f, 0.7f)).Ease(EaseCurve.InOutQuad).Loop(yoyo: true);
        fire.Object.Active = false;
        vent.Cool(defaultColor);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (heat is not null || !contact.IsPlayerOnFace(face))
            return;
        heat = Tweens.Tint(vent.Heat(), litColor, 0.5f / GameSpeed.Value).Ease(EaseCurve.Linear);
        heating.Start(0.5f / GameSpeed.Value);
    }

    protected override void FixedUpdate()
    {
        if (!Ticks)
            return;
        if (heating.Step())
            LightFire();
        else if (burning.Step())
            Reset();
        if (grown < GrowSeconds)
            fire.Object.Scale = new(
                EaseCurve.OutBack(0, 1, MathF.Min(grown += Time.FixedDelta, GrowSeconds) / GrowSeconds)
            );
    }

    protected override void Reset()
    {
        heat?.Kill();
        heating.Stop();
        burning.Stop();
        (heat, grown, fire.Object.Active) = (null, GrowSeconds, false);
        vent.Cool(defaultColor);
    }

    /// <summary>
    /// The vent, kept with the room's picture while it is cold. While it heats and burns its twin is drawn in its place,
    /// so that a colour that changes in every frame does not make the room's picture be drawn anew in every frame.
    /// </summary>
    public sealed class Vent(StillSpriteRenderer cold, SpriteRenderer hot)
    {
        /// <returns>What shows the heat.</returns>
        public Renderer Heat()
        {
            (hot.Color, cold.Enabled, hot.Enabled) = (cold.Color, false, true);
            return hot;
        }

        public void Cool(Color color) => (cold.Color, cold.Enabled, hot.Enabled) = (color, true, false);
    }
}
