/*
 * Runs the ball's fixed step: the state acts on the last contacts, the MotionController moves the
 * body, and the state then checks its transitions against the new contacts.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities.SpikeballMotion;

/// <summary>Rolls a spike ball along the ground, round at walls and down from ledges.</summary>
public sealed class Spikeball_CharacterController2D : CharacterController2D
{
    public const float MovementSpeed = 3;
    public const float MaxFallSpeed = -20;
    public const float Gravity = -40;

    bool isSuspended = true;

    public Spikeball_CharacterController2D(BoxCollider boxCollider2D)
        : base(boxCollider2D)
    {
        MotionController = new(this);
        StateController = new(this);
        CollisionController = new(this);
    }

    public override float GetMovementSpeed() => MovementSpeed;

    public bool IsSuspended() => isSuspended;

    /// <summary>
    /// Outside play even false leaves the ball suspended. As isPlaying is read only here, this must
    /// be called again once play starts.
    /// </summary>
    public override void Suspend(bool suspend) => isSuspended = suspend || !GameMaster.isPlaying;

    protected override void FixedUpdate()
    {
        if (isSuspended)
            return;
        StateController.Act();
        MotionController.UpdateRigidbody();
        StateController.CheckTransitions();
    }
}
