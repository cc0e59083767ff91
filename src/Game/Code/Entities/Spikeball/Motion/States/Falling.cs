namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>In the air, with whatever sideways speed the ball had.</summary>
public sealed class Falling(CharacterController2D controller2D) : BallState(controller2D)
{
    public override bool CheckTransitions() => Ball.Transition_FallingToRolling();
}
