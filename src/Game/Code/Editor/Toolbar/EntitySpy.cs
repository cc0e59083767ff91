/*
 * Boils LevelEntity's signals for single entities down to two signals about them all, using the
 * set of entities now moving.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Tells when some entity starts to be moved, and when none is any more.</summary>
public sealed class EntitySpy : Component
{
    public static readonly Signal OnSomeEntityStartedMoving = new();
    public static readonly Signal OnAllEntitiesStoppedMoving = new();

    readonly HashSet<LevelEntity> movingEntities = [];

    protected override void OnEnable()
    {
        Listen(LevelEntity.On_EntityMoved, OnEntityMoved);
        Listen(LevelEntity.On_EntityStoppedMoving, OnEntityStoppedMoving);
    }

    void OnEntityMoved(LevelEntity entity)
    {
        // Add returns false for an entity already in the set, so its further moves raise nothing.
        if (movingEntities.Add(entity))
            OnSomeEntityStartedMoving.Raise();
    }

    void OnEntityStoppedMoving(LevelEntity entity)
    {
        movingEntities.Remove(entity);
        // With two entities moving, the first to stop leaves one in the set and nothing is raised.
        if (movingEntities.Count == 0)
            OnAllEntitiesStoppedMoving.Raise();
    }
}
