using BrambleGlade.Scenes;

namespace BrambleGlade.Playtest;

/// <summary>One picture, taken of a fresh game.</summary>
/// <param name="Name">The file's name without ".png", the area first: "shop-adopt".</param>
/// <param name="Arrange">Gets a game that has just reached its menu, and runs it until it shows what is to be seen.</param>
public sealed record Shot(string Name, Action<HeadlessHost> Arrange)
{
    /// <summary>For a shot that needs more of its host, such as a server.</summary>
    public Func<HeadlessHost> CreateHost { get; init; } = () => new();

    /// <summary>Runs inside the game before its entry: the place to fill the save.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Off hands the game to <see cref="Arrange"/> before its first frame.</summary>
    public bool StartsAtMenu { get; init; } = true;

    /// <summary>Starts the game with the given settings and arranges it.</summary>
    public void Play(HeadlessHost host, Language language, bool dyslexic)
    {
        host.Start(
            () =>
            {
                SaveManager.firstBoot = false;
                SaveManager.currentSave.language = language;
                SaveManager.currentSave.openDyslexic = dyslexic;
                Prepare?.Invoke();
                SaveManager.Save();
                BrambleGladeGame.Start();
            },
            typeof(BrambleGladeGame).Assembly
        );
        if (StartsAtMenu)
        {
            host.RunUntil(() => Scene.Name == SceneLoader.NameOf(BrambleScene.Menu));
            host.Run(1);
        }
        Arrange(host);
    }
}
