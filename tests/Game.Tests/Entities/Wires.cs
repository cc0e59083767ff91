using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Entities;

static class Wires
{
    /// <summary>Whether the entity's input came out powered, for each step in which its links reported, from now on.</summary>
    public static List<bool> Hear(LevelEntity.SerializableData sink)
    {
        var heard = new List<bool>();
        sink.Live.inputNode!.On_DoneEvaluating.Add(links => heard.Add(links > 0));
        return heard;
    }

    /// <summary>Wires an entity to steady power, or to the spawn point, whose one pulse is too short to run anything.</summary>
    public static void Feed(RoomSketch room, LevelEntity.SerializableData sink, bool powered)
    {
        var source = powered ? room.Put("power-supply", new Vector2Int(-8, 9)) : room.Spawn!;
        source.LinkTo(sink);
    }
}
