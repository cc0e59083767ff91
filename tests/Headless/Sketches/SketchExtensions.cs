using BrambleGlade.Levels;

namespace BrambleGlade.Headless;

/// <summary>Settings and links for the records of a <see cref="RoomSketch"/>, and the way into the game.</summary>
public static class SketchExtensions
{
    extension(LevelEntity.SerializableData record)
    {
        /// <summary>The entity that was made from it in the current room.</summary>
        public LevelEntity Live => LevelBuilder.instance.GetEntitiesById()[record.uniqueId];

        public LevelEntity.SerializableData Facing(Direction4 direction) =>
            record.With(record.gizmoDirection = direction);

        public LevelEntity.SerializableData Aimed(Direction8 direction) => record.Option((int)direction);

        /// <summary>The index of an option or a number.</summary>
        public LevelEntity.SerializableData Option(int index) => record.With(record.gizmoIndex = index);

        public LevelEntity.SerializableData Turning(Rotation rotation) => record.With(record.gizmoRotation = rotation);

        /// <summary>Puts its second point at a place in the room.</summary>
        public LevelEntity.SerializableData PointAt(Vector2 place) =>
            record.With(record.gizmoOffset = new(place - record.centerPosition));

        /// <returns>The target, so that a chain reads from left to right.</returns>
        public LevelEntity.SerializableData LinkTo(LevelEntity.SerializableData target)
        {
            (record.connectedEntities ??= []).Add(target.uniqueId);
            return target;
        }

        LevelEntity.SerializableData With<T>(T _) => record;
    }

    /// <summary>Opens the editor with the level in it.</summary>
    public static TestGame Load(this TestGame game, SerializableLevel level, Action? prepare = null)
    {
        game.Open(
            BrambleScene.Game,
            () =>
            {
                GlobalSingleton.mode = GameMode.Create;
                prepare?.Invoke();
            }
        );
        game.WaitFor(BrambleScene.Game);
        LevelSerializer.Load(level);
        game.Step();
        return game;
    }
}
