/*
 * Keeps each room as a list of records in rooms, while only the current room stands as live
 * entities. SaveRoom turns the live entities back into records, and SetRoomIndex destroys them and
 * spawns those of another room. Edits therefore reach rooms only through SaveRoom, which has to
 * run before the room is changed. Records of unknown kinds wait in unknownRecords in between, so
 * that storing a room does not lose them.
 */
namespace BrambleGlade.Levels;

// The rooms and the change from one to another.
public sealed partial class LevelBuilder
{
    public static readonly Signal On_AddedRoom = new();
    public static readonly Signal On_DeletedRoom = new();
    public static readonly Signal Before_ChangedRoom = new();
    public static readonly Signal On_ChangedRoom = new();

    /// <summary>The room's entities, links and tiles stand.</summary>
    public static readonly Signal On_RoomLoaded = new();

    /// <summary>Records of kinds that this version does not know, with their places in the room's list.</summary>
    readonly List<(int Index, LevelEntity.SerializableData Record)> unknownRecords = [];

    public static int frameRoomLoaded { get; private set; }

    public List<List<LevelEntity.SerializableData>> rooms { get; private set; } = EmptyRooms();

    public int currentRoom { get; private set; }

    public int GetCurrentRoomIndex() => currentRoom;

    public int GetNumberOfRooms() => rooms.Count;

    public int GetNumberOfRoomsFilled() => rooms.Count(IsFilled);

    public List<LevelEntity.SerializableData> GetSerializedEntities(int index) => rooms[index];

    public int GetFirstRoomIndex() => Math.Max(0, rooms.FindIndex(IsFilled));

    /// <summary>
    /// Never less than the current room, whose live entities may not be stored yet.
    /// </summary>
    public int GetLastRoomIndex() => Math.Max(currentRoom, rooms.FindLastIndex(IsFilled));

    public int GetNextFilledRoomIndex()
    {
        // From the last room the search starts at rooms.Count, which FindIndex accepts and answers
        // with -1.
        if (rooms.FindIndex(currentRoom + 1, IsFilled) is >= 0 and var next)
            return next;
        Log.Error("This is the last room!");
        return currentRoom;
    }

    public bool IsRoomEmpty() => levelEntities.Count == 0;

    /// <summary>
    /// Checks live entities and stored records, so a current room emptied but not stored still
    /// counts as filled.
    /// </summary>
    public bool IsLevelEmpty() => IsRoomEmpty() && !rooms.Any(IsFilled);

    public void AddRoom()
    {
        rooms.Add([]);
        // Must come before SetRoomIndex, which destroys the live entities.
        SaveRoom();
        SetRoomIndex(rooms.Count - 1);
        On_AddedRoom.Raise();
    }

    public void DeleteRoom()
    {
        rooms.RemoveAt(currentRoom);
        EnsureOneRoom();
        // Of four rooms, deleting room 1 shows the former room 2, now at 1; deleting room 3 shows
        // room 2.
        SetRoomIndex(Math.Min(currentRoom, rooms.Count - 1));
        On_DeletedRoom.Raise();
    }

    /// <summary>The current room is not stored first: to keep its edits, call <see cref="SaveRoom"/>.</summary>
    public void SetRoomIndex(int index)
    {
        // Listeners still find the old entities standing here.
        Before_ChangedRoom.Raise();
        ClearRoom();
        currentRoom = index;
        LevelSerializer.SpawnEntities(rooms[index]);
        frameRoomLoaded = Time.Frame;
        On_ChangedRoom.Raise();
    }

    public void SaveRoom()
    {
        var records = LevelSerializer.SerializeEntities(levelEntities);
        // Going in by rising index restores the old places: with A and B live and unknowns kept at
        // 1 and 3, the list becomes A, U, B, V. Min appends where too few records are left.
        foreach (var (index, record) in unknownRecords)
            records.Insert(Math.Min(index, records.Count), record);
        rooms[currentRoom] = records;
    }

    /// <summary>Removes the live entities. The room's records stay until it is stored again.</summary>
    public void ClearRoom()
    {
        unknownRecords.Clear();
        // Walks a copy, newest first, since entities leave levelEntities when they unregister.
        foreach (var entity in Enumerable.Reverse(levelEntities).ToList())
            entity.Object.DestroyNow();
        UpdateTiles();
    }

    /// <summary>Adopts the list itself.</summary>
    public void LoadSerializedRooms(List<List<LevelEntity.SerializableData>> loaded)
    {
        (rooms, currentRoom) = (loaded, 0);
        // Nothing is spawned here: until SetRoomIndex runs, the old entities stand, and SaveRoom
        // would write them over the loaded room 0.
        EnsureOneRoom();
        On_AddedRoom.Raise();
    }

    internal void KeepUnknownRecord(int index, LevelEntity.SerializableData record) =>
        unknownRecords.Add((index, record));

    internal bool KeepsUnknownRecord(string uniqueId) =>
        unknownRecords.Exists(kept => kept.Record.uniqueId == uniqueId);

    static bool IsFilled(List<LevelEntity.SerializableData> room) => room.Count > 0;

    static List<List<LevelEntity.SerializableData>> EmptyRooms() =>
        [.. Enumerable.Range(0, LevelSoundness.MostRooms).Select(_ => new List<LevelEntity.SerializableData>())];

    void EnsureOneRoom()
    {
        if (rooms.Count == 0)
            rooms.Add([]);
    }
}
