namespace BrambleGlade.Levels;

/// <summary>A level file. The order of the fields is the order of its keys.</summary>
public sealed class SerializableLevel
{
    public string? gameVersion;
    public ColorPalette.SerializableData? palette;

    /// <summary>Every room, the empty ones too.</summary>
    public List<List<LevelEntity.SerializableData>> rooms = [];

    public int patternSpriteIndex;
    public int floorSpriteIndex;
    public int musicIndex;

    /// <summary>Counts the rooms that hold something.</summary>
    public int GetNumberOfRooms() => rooms.Count(room => room.Count > 0);
}
