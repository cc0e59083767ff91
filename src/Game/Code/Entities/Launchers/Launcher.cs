using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A barrel that points a fixed way, or at its entity's second point. If that lies on the player, it follows the player.</summary>
public abstract class Launcher(SceneObject child) : EntityBehaviour
{
    /// <summary>How near the player's middle the second point must lie at the start of a run.</summary>
    const float TrackingReach = 0.1f;

    Vector2 pointB;

    /// <summary>The barrel.</summary>
    protected SceneObject child { get; } = child;

    /// <summary>
    /// The barrel's drawing. Its squashes and its recoil come back in every shot, and a room of launchers that fire
    /// together shares the pictures of them, placed to the whole pixel; one that follows the player turns to ever new
    /// angles, which are not kept.
    /// </summary>
    readonly SpriteRenderer picture = child.Children[0].Get<SpriteRenderer>()!;

    /// <summary>How fast the barrel's up vector moves while it follows the player.</summary>
    protected virtual float TurnSpeed => 0;

    protected bool IsTracking
    {
        get;
        private set => (field, picture.RecursPoses) = (value, !value);
    }

    /// <summary>Where it shoots, however far the barrel has turned; zero when it aims at itself.</summary>
    public Vector2 GetFacingDirection() =>
        entity.gizmo is Direction8Gizmo handle
            ? handle.direction.ToVector().Normalized()
            : (pointB - entity.centerPosition).Normalized();

    protected override void Awake() => Reset();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameMaster.On_PlayerDied, () => IsTracking = false);
    }

    protected override void On_PlayerStartedRunning(FSM_CharacterController controller) =>
        IsTracking =
            entity.positionGizmo is not null
            && Vector2.Distance(pointB, controller.centerPivot.Position) < TrackingReach;

    /// <summary>The barrel follows the player step by step, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        if (!Ticks || !IsTracking)
            return;
        pointB = controller!.centerPivot.Position;
        child.TurnUpTowards(TurnTarget(pointB - entity.centerPosition), TurnSpeed * Time.FixedDelta);
    }

    /// <summary>The vector that the barrel's up vector moves towards.</summary>
    protected virtual Vector2 TurnTarget(Vector2 toPlayer) => toPlayer;

    protected override void Reset()
    {
        (IsTracking, pointB) = (false, entity.SecondPosition);
        child.Angle = -GetFacingDirection().ToAngle();
    }
}
