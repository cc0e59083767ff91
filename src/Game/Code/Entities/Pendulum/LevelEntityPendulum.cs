using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The pendulum's entity, which shows its size on every side.</summary>
public sealed class LevelEntityPendulum(EntityKind kind) : LevelEntity(kind)
{
    public override void ShowSizeGizmos(bool show) => Frame.sizeGizmos.ForEach(label => label.Object.Active = show);
}
