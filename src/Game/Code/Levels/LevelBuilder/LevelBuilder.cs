namespace BrambleGlade.Levels;

/// <summary>
/// Owns the level of the game scene, whether it is edited or played. Only the current room exists as live entities;
/// the others are records until they are entered.
/// </summary>
public sealed partial class LevelBuilder : Singleton<LevelBuilder>
{
    public static readonly Signal On_LevelEntityRegistered = new();
    public static readonly Signal On_LevelEntityUnregistered = new();

    readonly Dictionary<Component, Vector2Int> spikes = [];
    HashSet<Vector2Int>? spikeCells;

    public static Template<LevelBuilder> Template => new("Level", root => root.Add(new LevelBuilder()));

    /// <summary>The live entities, in the order in which they came.</summary>
    public List<LevelEntity> levelEntities { get; } = [];

    public List<LevelEntity> GetLevelEntities() => levelEntities;

    public void RegisterLevelEntity(LevelEntity entity)
    {
        levelEntities.Add(entity);
        On_LevelEntityRegistered.Raise();
    }

    public void UnRegisterLevelEntity(LevelEntity entity)
    {
        levelEntities.Remove(entity);
        if (!GlobalSingleton.isShuttingDown && !SceneLoader.isLoadingScene)
            On_LevelEntityUnregistered.Raise();
    }

    /// <summary>Where two entities share an id, the first has it.</summary>
    public Dictionary<string, LevelEntity> GetEntitiesById() =>
        levelEntities.DistinctBy(entity => entity.uniqueId).ToDictionary(entity => entity.uniqueId);

    public void RegisterSpike(Component spike, Vector2Int cell) => (spikes[spike], spikeCells) = (cell, null);

    public void UnRegisterSpike(Component spike)
    {
        spikes.Remove(spike);
        spikeCells = null;
    }

    public IReadOnlySet<Vector2Int> GetSpikePositions() => spikeCells ??= [.. spikes.Values];

    /// <summary>The part of the room that is worth showing, in whole tiles; the whole field while it is empty.</summary>
    public Rect GetRealLevelSize()
    {
        Rect? framed = null;
        foreach (var entity in levelEntities.Where(entity => !entity.kind.cameraScaleIgnore))
        {
            framed = (framed ?? entity.Area).Including(entity.bottomLeft).Including(entity.topRight);
            if (entity.serializableData.gizmoOffset is { } offset)
                framed = framed.Value.Including(entity.centerPosition + offset.ToVector2());
        }
        return framed is { } area ? Rect.Around(area.Center, Vector2.Round(area.Size)) : Room.Field;
    }

    /// <summary>Four empty rooms with random looks, and no file yet.</summary>
    public void CreateNewLevel()
    {
        rooms = EmptyRooms();
        SetRoomIndex(0);
        PickRandomLooks();
        SetColorPalette(ColorGenerator.GetRandomColorPalette(scramble: false));
        SaveManager.currentWorkInProgressName = "";
    }

    protected override void Awake()
    {
        SetColorPalette(LevelToLoad.colorPalette ??= ColorGenerator.GetRandomColorPalette(scramble: true));
        PickRandomLooks();
        PositionEdges();
        SpawnTiles();
        Object.Add(new TileRenderer(this) { Order = DrawOrder.Room });
    }

    protected override void OnEnable() =>
        Listen(
            Application.Quitting,
            () =>
            {
                Log.Info("The game is shutting down.");
                GlobalSingleton.isShuttingDown = true;
            }
        );
}
