using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Pulses at every jump of the player, whom its eye follows.</summary>
public sealed class JumpDetector(Rotate rotator) : EntityBehaviour
{
    const float CooldownSeconds = 0.1f;
    const float EyeSpeed = 5;

    float cooldown;

    public void Trigger()
    {
        if (cooldown > 0)
            return;
        Tweens.Pop(Object);
        Output.Pulse();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Jumping.OnPlayerJumped, Trigger);
        Listen(JumpingOnJumpPad.OnPlayerJumpedOnJumpPad, Trigger);
    }

    protected override void Tick(float gameSeconds) =>
        cooldown = Output.EmitPulse() ? CooldownSeconds : MathF.Max(0, cooldown - gameSeconds);

    protected override void Show(float gameSeconds)
    {
        if (controller is { IsDestroyed: false })
            rotator.Object.TurnUpTowards(controller.centerPivot.Position - Object.Position, EyeSpeed * Time.Delta);
    }

    protected override void Reset() => (rotator.Enabled, rotator.Object.Angle) = (false, 45);
}
