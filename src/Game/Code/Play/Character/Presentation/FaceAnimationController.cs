namespace BrambleGlade.Play;

/// <summary>Lets the animal look up as it rises and down as it falls.</summary>
public sealed class FaceAnimationController(FSM_CharacterController characterController, AnimalRig rig) : Component
{
    /// <summary>The share of the way that is left after a sixtieth of a second.</summary>
    const float Lag = 0.9f;

    float t;

    protected override void Update()
    {
        if (rig.Animator.Speed == 0)
            return;
        float speed = characterController.motion.combinedVelocity.Y;
        float target = MathF.Abs(speed) >= 1 ? MathF.Sign(speed) : 0;
        t = characterController.motion.standingOnSlope ? 0 : Maths.Lerp(target, t, MathF.Pow(Lag, Time.Delta * 60));
        rig.FaceLift = t;
    }
}
