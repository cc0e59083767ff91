namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>A box that is moved by states and rays, as an enemy is. Belts, pads and portals know enemies by this class.</summary>
public abstract class CharacterController2D(BoxCollider boxCollider2D) : Component, ISuspendable
{
    public BoxCollider boxCollider2D { get; } = boxCollider2D;
    public MotionController MotionController { get; protected init; } = null!;
    public StateController StateController { get; protected init; } = null!;
    public CollisionController CollisionController { get; protected init; } = null!;

    public abstract float GetMovementSpeed();

    public abstract void Suspend(bool suspend);
}
