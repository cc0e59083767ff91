using BrambleGlade.Scenes;

namespace BrambleGlade.Headless;

/// <summary>
/// The real game on the headless host: <c>using var game = new TestGame().Open(BrambleScene.Menu);</c>.
/// Each way of starting begins a fresh run on the same data folder, so a second call is a restart.
/// </summary>
/// <param name="dataFolder">None for a temporary one.</param>
public class TestGame(string? dataFolder = null) : HeadlessHost(dataFolder)
{
    /// <summary>The messages logged as errors so far.</summary>
    public IEnumerable<string> Errors =>
        Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Starts as the executable does, from the boot scene.</summary>
    /// <param name="prepare">Runs before the first scene is built: for the save and the hand-over state.</param>
    public TestGame Boot(Action? prepare = null)
    {
        Start(
            () =>
            {
                BrambleGladeGame.Start();
                prepare?.Invoke();
            },
            typeof(BrambleGladeGame).Assembly
        );
        Step();
        return this;
    }

    /// <summary>Goes straight to a scene, as an adult who has been through the first start.</summary>
    /// <inheritdoc cref="Boot"/>
    public TestGame Open(BrambleScene scene, Action? prepare = null) =>
        Boot(() =>
        {
            Preferences.SetString("FirstBoot", "false");
            Preferences.SetInt("Age", SaveManager.age ?? 30);
            Preferences.SetInt("Country", (int)(SaveManager.country ?? Country.Norway));
            prepare?.Invoke();
            Scene.Load(SceneLoader.NameOf(scene));
        });

    /// <summary>Starts with what lasts the whole run, and a scene that holds only what <paramref name="build"/> makes.</summary>
    public TestGame OpenEmpty(Action? build = null) =>
        Boot(() =>
        {
            Scene.Register("TEST", build ?? (() => { }));
            Scene.Load("TEST");
        });

    /// <summary>Runs until a scene change has ended there and the blind is open again.</summary>
    public void WaitFor(BrambleScene scene) =>
        RunUntil(
            () =>
                Scene.Name == SceneLoader.NameOf(scene)
                && !SceneLoader.isLoadingScene
                && !TransitionSingleton.instance.IsTransitioning(),
            what: $"the scene {scene} behind an open blind"
        );
}
