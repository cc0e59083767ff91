using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A cannon that shoots at a point, or at the player.</summary>
public sealed class AimCannon(SceneObject child) : Cannon(child)
{
    protected override float TurnSpeed => 5;

    protected override float CooldownSeconds => 0.25f * GameSpeed.Value;
}
