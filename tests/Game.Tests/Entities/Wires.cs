using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Entities;

static class Wires
{
    /// <summary>Wires an entity to steady power, or to the spawn point, whose one pulse is too short to run anything.</summary>
    public static void Feed(RoomSketch room, LevelEntity.SerializableData sink, bool powered)
    {
        var source = powered ? room.Put("power-supply", new Vector2Int(-8, 9)) : room.Spawn!;
        source.LinkTo(sink);
    }
}
