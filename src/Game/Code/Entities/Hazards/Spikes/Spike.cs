using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A spike in a cell. Long spikes beside it lean on it as on the ground.</summary>
public abstract class Spike : Hazard
{
    LevelBuilder builder = null!;

    public Vector2Int postion => (Object.Position - Room.TileOffset).CeilVector2ToInt();

    protected override AudioEntry Sound => SFX.instance.level.spike.impale;

    protected override bool VariesPitch => true;

    protected override void OnEnable() => (builder = LevelBuilder.instance).RegisterSpike(this, postion);

    protected override void OnDisable() => builder.UnRegisterSpike(this);
}
