using BrambleGlade.Play;

namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>What the ball's three states share: the turn at a wall. Each is made once, and is its own key.</summary>
public abstract class BallState(CharacterController2D controller2D) : IMachineState<BallState>
{
    public string Name => GetType().Name;

    public BallState Key => this;

    protected CharacterController2D Ball => controller2D;
    protected MotionController motionController => controller2D.MotionController;

    public virtual void OnEnter(BallState? previousState) { }

    public void OnExit(BallState newState) { }

    /// <inheritdoc/>
    public virtual void Act()
    {
        if (controller2D.CollisionController.GetCollisionInfo().Towards(motionController.MovingDirection))
            motionController.TurnRound();
    }

    /// <inheritdoc/>
    public abstract bool CheckTransitions();
}
