using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A block that pushes a saw out of one face soon after the player touches that face or, wired, while powered.</summary>
/// <param name="saw">The carriage that moves out.</param>
/// <param name="sawCollider">The blade on it, which jiggles.</param>
public sealed class TableSaw(SceneObject saw, Collider sawCollider, Direction4 face) : EntityBehaviour
{
    static readonly Vector2 withdrawn = new(0, 0.15f);
    static readonly Vector2 extended = new(0, 0.6f);
    static readonly Vector2 bladeTop = new(0, -0.05f);
    static readonly Vector2 bladeBottom = new(0, -0.3f);

    bool isTriggered;
    bool isExtended;
    StepCountdown extend;
    StepCountdown withdraw;

    /// <summary>Real seconds since the blade came out: it runs down its slot, over and over.</summary>
    float jiggle;

    protected override LayerMask HearsLayers => LayerMask.Of(Layers.Player);

    public void ExtendSpikes()
    {
        if (isExtended)
            return;
        (isExtended, sawCollider.Enabled, saw.LocalPosition, jiggle) = (true, true, extended, 0);
        this.PlayOncePerFrame(SFX.instance.level.spikeTrap.trigger)?.VaryPitch(0.2f);
    }

    public void WithdrawSpikes()
    {
        extend.Stop();
        withdraw.Stop();
        isExtended = isTriggered = sawCollider.Enabled = false;
        (saw.LocalPosition, sawCollider.Object.LocalPosition) = (withdrawn, bladeTop);
    }

    protected override void Awake() => WithdrawSpikes();

    protected override void Reset() => WithdrawSpikes();

    protected override void OnContactStay(Contact contact)
    {
        if (controller is null || isTriggered || Power.IsWired || !contact.IsPlayerOnFace(face))
            return;
        isTriggered = true;
        extend.Start(0.4f / GameSpeed.Value);
    }

    /// <summary>Touched, it comes out and goes back in the steps, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        if (!Ticks)
            return;
        if (isExtended)
        {
            float stroke = 0.3f / GameSpeed.Value;
            jiggle = (jiggle + Time.FixedDelta) % stroke;
            sawCollider.Object.LocalPosition = Vector2.Lerp(bladeTop, bladeBottom, jiggle / stroke);
        }
        if (extend.Step())
        {
            ExtendSpikes();
            withdraw.Start(GameSpeed.Scaled(1.2f));
        }
        else if (withdraw.Step())
            WithdrawSpikes();
    }

    protected override void LateTick(float gameSeconds)
    {
        if (Power.IsSteady)
            ExtendSpikes();
        else if (Power.IsWired && isExtended)
            WithdrawSpikes();
    }
}
