using Newtonsoft.Json;

namespace BrambleGlade.Levels;

/// <summary>Between the <see cref="LevelBuilder"/> and the level file.</summary>
public static class LevelSerializer
{
    public static readonly Signal On_LevelSaved = new();
    public static readonly Signal On_LevelLoaded = new();

    /// <summary>The text of the builder's level, in the author's colours whatever the screen shows.</summary>
    public static string Save()
    {
        var builder = LevelBuilder.instance;
        builder.SaveRoom();
        string text = JsonConvert.SerializeObject(
            new SerializableLevel
            {
                gameVersion = Application.Version,
                palette = builder.levelPalette.GetSerializableData(),
                rooms = builder.rooms,
                patternSpriteIndex = builder.patternSpriteIndex,
                floorSpriteIndex = builder.floorSpriteIndex,
                musicIndex = builder.musicIndex,
            }
        );
        On_LevelSaved.Raise();
        return text;
    }

    /// <exception cref="UnsoundLevelException">The text is no level, or no sound one.</exception>
    public static SerializableLevel DeserializeLevel(string text)
    {
        if (text.Length > LevelSoundness.MostCharacters)
            throw new UnsoundLevelException("The text is too long.");
        var settings = new JsonSerializerSettings
        {
            MaxDepth = LevelSoundness.DeepestNesting,
            DateParseHandling = DateParseHandling.None,
        };
        try
        {
            return Checked(JsonConvert.DeserializeObject<SerializableLevel>(text, settings));
        }
        catch (Exception exception) when (exception is JsonException or OverflowException or InvalidCastException)
        {
            throw new UnsoundLevelException("The text is no level file.", exception);
        }
    }

    /// <summary>None, with the reason in the log, when the text is not a sound level.</summary>
    public static SerializableLevel? TryDeserializeLevel(string text)
    {
        try
        {
            return DeserializeLevel(text);
        }
        catch (UnsoundLevelException exception)
        {
            Log.Warning($"A level was refused. {exception.Message}");
            return null;
        }
    }

    /// <summary>Makes it the builder's level. The builder adopts its records, and its music is not started.</summary>
    /// <exception cref="UnsoundLevelException">The builder's level stays as it was.</exception>
    public static void Load(SerializableLevel level)
    {
        Checked(level);
        var builder = LevelBuilder.instance;
        builder.LoadSerializedRooms(level.rooms);
        builder.SetRoomIndex(builder.GetFirstRoomIndex());
        builder.SetPatternSprite(level.patternSpriteIndex);
        builder.SetFloorSprite(level.floorSpriteIndex);
        builder.SetMusic(level.musicIndex);
        builder.SetColorPalette(new(level.palette));
        On_LevelLoaded.Raise();
    }

    public static List<LevelEntity.SerializableData> SerializeEntities(IEnumerable<LevelEntity> entities) =>
        [.. entities.Select(entity => entity.SerializeData())];

    /// <summary>Makes the live entities of a room and then their links. A record of an unknown kind is only kept.</summary>
    public static void SpawnEntities(List<LevelEntity.SerializableData> records)
    {
        var builder = LevelBuilder.instance;
        builder.WithTilesUpdatedOnce(() =>
        {
            for (int i = 0; i < records.Count; i++)
            {
                if (LevelEntityPrefabCatalog.GetPrefab(records[i].prefabId) is { } kind)
                    kind.Spawn(records[i]);
                else
                    builder.KeepUnknownRecord(i, records[i]);
            }
        });
        var entitiesById = builder.GetEntitiesById();
        foreach (var entity in builder.levelEntities)
            entity.outputNode?.Deserialize(entitiesById);
        LevelBuilder.On_RoomLoaded.Raise();
    }

    static SerializableLevel Checked(SerializableLevel? level) =>
        LevelSoundness.FindProblem(level) is { } problem ? throw new UnsoundLevelException(problem) : level!;
}
