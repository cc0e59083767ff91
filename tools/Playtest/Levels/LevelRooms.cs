using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

static class LevelRooms
{
    /// <summary>Each room that holds something, as a level of its own in the same looks.</summary>
    public static List<SerializableLevel> SplitIntoRooms(this SerializableLevel level) =>
        [
            .. level
                .rooms.Where(room => room.Count > 0)
                .Select(room => new SerializableLevel
                {
                    gameVersion = level.gameVersion,
                    palette = level.palette,
                    rooms = [room],
                    patternSpriteIndex = level.patternSpriteIndex,
                    floorSpriteIndex = level.floorSpriteIndex,
                }),
        ];
}
