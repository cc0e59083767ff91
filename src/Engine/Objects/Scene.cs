namespace BrambleGlade.Engine;

/// <summary>The loaded scene, and the scenes that can be loaded.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name when its objects are awake and before any has started.</summary>
    public static readonly Signal<string> Loaded = new();

    internal static readonly List<SceneObject> RootList = [];

    static readonly List<(string Name, Action Build)> scenes = [];
    static readonly Queue<SceneObject> doomed = [];
    static List<Component>? waking;
    static int? requested;

    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Makes a scene known. Its index is its place in the order of registering.</summary>
    public static void Register(string name, Action build) => scenes.Add((name, build));

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        Load(
            scenes.FindIndex(scene => scene.Name == name) is >= 0 and var index
                ? index
                : throw new ArgumentException($"There is no scene {name}.")
        );

    public static void Load(int index) => requested = index;

    /// <summary>Holds back <c>Awake</c> and <c>OnEnable</c> until everything that <paramref name="build"/> makes is wired up.</summary>
    public static T Build<T>(Func<T> build) => Build(build, static build => build());

    /// <summary>The same for a static builder, which is handed <paramref name="state"/>: it makes no closure.</summary>
    public static T Build<TState, T>(TState state, Func<TState, T> build)
    {
        if (waking is not null)
            return build(state);
        var components = waking = SpareLists<Component>.Borrow();
        try
        {
            return build(state);
        }
        finally
        {
            waking = null;
            foreach (var component in components)
                component.Refresh();
            SpareLists<Component>.Return(components);
        }
    }

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action build) =>
        Build(
            build,
            static build =>
            {
                build();
                return 0;
            }
        );

    /// <summary>The first component of a kind on an active object. It searches the whole scene: keep the answer.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
            if (root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. RootList.SelectMany(root => root.AllInChildren<T>(includeInactive))];

    internal static bool PutsOffWaking(Component component)
    {
        waking?.Add(component);
        return waking is not null;
    }

    internal static void Doom(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    internal static void LoadRequested()
    {
        if (requested is not { } index)
            return;
        requested = null;
        Destroy(RootList.FindAll(root => !root.OutlivesScene));
        Name = scenes[index].Name;
        Log.Guard(Build, scenes[index].Build);
        Loaded.Raise(Name);
    }

    internal static void DestroyEverything() => Destroy([.. RootList]);

    /// <summary>Everything is disabled before anything is destroyed, so no listener hears a neighbour's last words.</summary>
    static void Destroy(List<SceneObject> roots)
    {
        roots.Reverse();
        roots.ForEach(root => root.Active = false);
        roots.ForEach(root => root.DestroyNow());
    }
}
