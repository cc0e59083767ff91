namespace BrambleGlade.Playtest;

/// <summary>One picture, taken of a fresh game.</summary>
/// <param name="Name">The file's name without ".png", the area first: "shop-adopt".</param>
/// <param name="Arrange">Gets a game that has just opened its menu, and runs it until it shows what is to be seen.</param>
public sealed record Shot(string Name, Action<TestGame> Arrange)
{
    /// <summary>For a shot that needs more of its host, such as a server.</summary>
    public Func<TestGame> CreateHost { get; init; } = () => new();

    /// <summary>Runs before the first scene is built: for the save and the hand-over state.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Off starts from the boot scene, and hands the game over after its first frame.</summary>
    public bool StartsAtMenu { get; init; } = true;

    /// <summary>Starts the game with the given settings and arranges it. A restart keeps the settings.</summary>
    public void Play(TestGame game, Language language, bool dyslexic)
    {
        if (StartsAtMenu)
            game.Open(BrambleScene.Menu, FillSave).Run(1);
        else
            game.Boot(FillSave);
        Arrange(game);

        void FillSave()
        {
            SaveManager.firstBoot = false;
            SaveManager.currentSave.language = language;
            SaveManager.currentSave.openDyslexic = dyslexic;
            Prepare?.Invoke();
            SaveManager.Save();
        }
    }
}
