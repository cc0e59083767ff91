using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A laser that points at a spot, or creeps after the player. A single frame of power does not fire it.</summary>
public sealed class AimLaserCannon(SceneObject child, LaserGraphic laserGraphic, LaserBeam beam)
    : LaserCannon(child, laserGraphic, beam)
{
    protected override float TurnSpeed => 0.4f;

    protected override bool HasPower => Power.IsSteady;

    protected override Vector2 TurnTarget(Vector2 toPlayer) => toPlayer.Normalized();
}
