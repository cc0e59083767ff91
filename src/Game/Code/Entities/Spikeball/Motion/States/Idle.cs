namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>Where the ball was put. One that starts in the air drops straight down.</summary>
public sealed class Idle(CharacterController2D controller2D) : BallState(controller2D)
{
    public override void OnEnter(BallState? previousState) => motionController.SetInternalVelocityX(0);

    public override void Act() { }

    public override bool CheckTransitions() => Ball.Transition_IdleToFalling() || Ball.Transition_IdleToRolling();
}
