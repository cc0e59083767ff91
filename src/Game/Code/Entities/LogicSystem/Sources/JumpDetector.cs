using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Pulses at every jump of the player, whom its eye follows.</summary>
public sealed class JumpDetector(Rotate rotator) : EntityBehaviour
{
    const float CooldownSeconds = 0.1f;
    const float EyeSpeed = 5;

    /// <summary>Three degrees apart, kept poses that a room of detectors shares as their eyes follow the player.</summary>
    public const int EyePoses = 120;

    float cooldown;

    /// <summary>The eye's angle in the world as it turns; it is shown at the nearest pose.</summary>
    float looking;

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
        if (controller is not { IsDestroyed: false })
            return;
        var target = controller.centerPivot.Position - Object.Position;
        looking = -Maths.MoveTowards(Maths.Heading(looking + 90), target, EyeSpeed * Time.Delta).ToAngle();
        rotator.Object.WorldAngle = Rotate.Posed(looking, EyePoses);
    }

    protected override void Reset()
    {
        (rotator.Enabled, rotator.Object.Angle) = (false, 45);
        looking = rotator.Object.WorldAngle;
    }
}
