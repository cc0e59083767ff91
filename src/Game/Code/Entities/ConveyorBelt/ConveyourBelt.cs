/*
 * Contacts feed a list of riders, and each one is given a conveyor speed that depends on the side
 * it touches. The speed stays with the rider's controllers until it is set to zero, so leaving the
 * belt, a loss of power and a reset all end in a push of zero. The chain's picture turns
 * separately, in Show.
 */
using BrambleGlade.Entities.SpikeballMotion;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A block whose surface circles it while its input lets it run, and takes along what stands on it or leans against it.</summary>
public sealed class ConveyourBelt(BoxCollider boxCollider2D, BeltRenderer belts, Rotation rotation) : EntityBehaviour
{
    const float TopSpeed = 3;
    const float Tolerance = 0.001f;

    readonly List<SceneObject> objectsOnThread = [];

    protected override LayerMask HearsLayers => LayerMask.Of(Layers.Player, Layers.Enemy);

    /// <summary>The speed of the push along the sides.</summary>
    public static float GetSpeedAdjustedGravity() =>
        Play.GameSpeed.Value switch
        {
            > 0.55f and <= 0.65f => 2.193f,
            > 0.65f and <= 0.75f => 2.2953334f,
            > 0.75f and <= 0.85f => 2.3976667f,
            _ => 2.5f,
        };

    /// <summary>The side of the other on which the belt lies.</summary>
    public Direction4 GetCollisionRelativeDirection(Collider other)
    {
        var (belt, box) = (boxCollider2D.Bounds, other.Bounds);
        // The order decides at corners: a box level with the top counts as standing on it, even if
        // it also lies beside the belt. With the top at 1, a bottom at 0.9995 still passes.
        return box.Bottom >= belt.Top - Tolerance ? Direction4.Down
            : box.Top <= belt.Bottom + Tolerance ? Direction4.Up
            : box.Right <= belt.Left + Tolerance ? Direction4.Right
            : Direction4.Left;
    }

    protected override void Show(float gameSeconds)
    {
        if (Power.Runs)
            belts.Rotate(gameSeconds);
    }

    protected override void LateTick(float gameSeconds)
    {
        // Contact callbacks only skip an unpowered belt, so riders still touching it are released
        // here.
        if (!Power.Runs)
            Reset();
    }

    protected override void Reset()
    {
        objectsOnThread.ForEach(static rider => Push(rider, Vector2.Zero));
        objectsOnThread.Clear();
    }

    protected override void OnContactEnter(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        var rider = contact.Other.Object;
        if (!GameMaster.isPlaying || !Power.Runs || rider.Layer is not (Layers.Player or Layers.Enemy))
            return;
        if (!objectsOnThread.Contains(rider))
            objectsOnThread.Add(rider);
        Vector2? clockwise = GetCollisionRelativeDirection(contact.Other) switch
        {
            Direction4.Down => new(TopSpeed, 0),
            Direction4.Right => new(0, GetSpeedAdjustedGravity()),
            Direction4.Left => new(0, -GetSpeedAdjustedGravity()),
            _ => null,
        };
        // The speeds above are for clockwise, and the rotation's sign turns them round: at -1, a
        // rider on top gets (-3, 0). One underneath has no speed and is not pushed.
        if (clockwise is { } speed && rider.Get<FSM_CharacterController>()?.IsStuckInSlime != true)
            Push(rider, speed * (int)rotation);
    }

    protected override void OnContactExit(Contact contact)
    {
        if (objectsOnThread.Remove(contact.Other.Object))
            Push(contact.Other.Object, Vector2.Zero);
    }

    static void Push(SceneObject rider, Vector2 speed)
    {
        // A rider may lack either controller; the speed goes to whichever it has.
        rider.Get<FSM_CharacterController>()?.RideConveyor(speed);
        rider.Get<CharacterController2D>()?.MotionController.SetConveyorVelocity(speed);
    }
}
