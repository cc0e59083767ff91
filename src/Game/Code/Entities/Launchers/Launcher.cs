using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A barrel that points a fixed way, or at its entity's second point. If that lies on the player, it follows the player.</summary>
public abstract class Launcher(SceneObject child) : EntityBehaviour
{
    /// <summary>How near the player's middle the second point must lie at the start of a run.</summary>
    const float TrackingReach = 0.1f;

    bool trackPlayer;
    Vector2 pointB;

    /// <summary>The barrel.</summary>
    protected SceneObject child { get; } = child;

    /// <summary>How fast the barrel's up vector moves while it follows the player.</summary>
    protected virtual float TurnSpeed => 0;

    protected bool IsTracking => trackPlayer;

    /// <summary>Where it shoots, however far the barrel has turned; zero when it aims at itself.</summary>
    public Vector2 GetFacingDirection() =>
        entity.gizmo is Direction8Gizmo handle
            ? handle.direction.ToVector().Normalized()
            : (pointB - entity.centerPosition).Normalized();

    protected override void Awake() => Reset();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameMaster.On_PlayerDied, () => trackPlayer = false);
    }

    protected override void On_PlayerStartedRunning(FSM_CharacterController controller) =>
        trackPlayer =
            entity.positionGizmo is not null
            && Vector2.Distance(pointB, controller.centerPivot.Position) < TrackingReach;

    /// <summary>The barrel follows the player step by step, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        if (!Ticks || !trackPlayer)
            return;
        pointB = controller!.centerPivot.Position;
        child.TurnUpTowards(TurnTarget(pointB - entity.centerPosition), TurnSpeed * Time.FixedDelta);
    }

    /// <summary>The vector that the barrel's up vector moves towards.</summary>
    protected virtual Vector2 TurnTarget(Vector2 toPlayer) => toPlayer;

    protected override void Reset()
    {
        (trackPlayer, pointB) = (false, entity.SecondPosition);
        child.Angle = -GetFacingDirection().ToAngle();
    }
}
