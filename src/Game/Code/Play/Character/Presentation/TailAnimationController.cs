namespace BrambleGlade.Play;

/// <summary>Lets the tail follow the vertical speed.</summary>
public sealed class TailAnimationController(FSM_CharacterController characterController, AnimalRig rig) : Component
{
    /// <summary>The share of the greatest falling speed at which the tail is all the way out.</summary>
    const float FullFall = 0.33f;

    protected override void Update()
    {
        if (rig.Animator.Speed == 0)
            return;
        var (motion, properties) = (characterController.motion, characterController.properties);
        float speed = motion.standingOnSlope ? 0 : motion.combinedVelocity.Y;
        float fullSpeed = speed >= 0 ? properties.TakeOffSpeed : FullFall * MathF.Abs(properties.maxFallSpeed);
        rig.TailLift = Math.Clamp(speed / fullSpeed, -1, 1);
    }
}
