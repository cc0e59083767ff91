namespace BrambleGlade.Shell;

/// <summary>Changes between the menu and the game behind the blind.</summary>
public static class SceneLoader
{
    const float TintSeconds = 0.3f;

    /// <summary>Raised just before the blind starts to close.</summary>
    public static readonly Signal On_BeforeSceneLoad = new();

    static bool subscribed;

    /// <summary>From the start of a change until the new scene stands.</summary>
    public static bool isLoadingScene { get; private set; }

    public static string NameOf(BrambleScene scene) => scene.ToString().ToUpperInvariant();

    /// <summary>Closes the blind in the camera's background colour, and leaves time running.</summary>
    public static void Load(BrambleScene targetScene)
    {
        Time.Scale = 1;
        Begin(Camera.Main?.Background ?? Color.Black, targetScene == BrambleScene.Menu ? TintThenLoad : LoadAndResume);

        void TintThenLoad() => TransitionSingleton.instance.FadeToColor(MenuTint(), TintSeconds, LoadAndResume);

        void LoadAndResume()
        {
            // A death during the change has slowed time again.
            Time.Scale = 1;
            Enter(targetScene);
        }
    }

    /// <summary>Closes the blind in the given colour, and leaves time as it is.</summary>
    public static void Load(BrambleScene targetScene, Color blinds) => Begin(blinds, () => Enter(targetScene));

    static void Begin(Color blinds, Action closed)
    {
        isLoadingScene = true;
        if (!subscribed)
            Scene.Loaded.Add(_ => isLoadingScene = false);
        subscribed = true;
        MusicManager.Play(Music.None, crossfade: true, syncPositions: false);
        On_BeforeSceneLoad.Raise();
        TransitionSingleton.instance.CloseForSceneChange(blinds, closed);
    }

    /// <summary>The pause ends: what switched or held it, a window or a view, belongs to the scene that is left.</summary>
    static void Enter(BrambleScene scene)
    {
        TransitionSingleton.instance.EndSceneChange();
        Scene.Load(NameOf(scene));
        SuspensionManager.Hold(false);
    }

    static Color MenuTint() =>
        GlobalSingleton.exitTargetLocation is not (MenuLocation.Campaign or MenuLocation.EndlessMode)
            ? MenuColors.Main
            : GlobalSingleton.windowIndex switch
            {
                1 => MenuColors.FirstWorld,
                2 or 3 => MenuColors.SecondWorld,
                _ => Color.Black,
            };
}
