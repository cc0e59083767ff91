namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>What the ball's three states share: the turn at a wall.</summary>
public abstract class BallState(CharacterController2D controller2D)
{
    public string Name => GetType().Name;

    protected CharacterController2D Ball => controller2D;
    protected MotionController motionController => controller2D.MotionController;

    public virtual void OnEnter() { }

    /// <summary>Every step, before the body moves.</summary>
    public virtual void Act()
    {
        if (controller2D.CollisionController.GetCollisionInfo().Towards(motionController.MovingDirection))
            motionController.TurnRound();
    }

    /// <summary>Every step, after the body has moved. Answers whether the state changed.</summary>
    public abstract bool CheckTransitions();
}
