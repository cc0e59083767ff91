namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>On the ground, at the ball's own speed.</summary>
public sealed class Rolling(CharacterController2D controller2D) : BallState(controller2D)
{
    public override void OnEnter(BallState? previousState) => motionController.Roll();

    public override bool CheckTransitions() => Ball.Transition_RollingToFalling();
}
