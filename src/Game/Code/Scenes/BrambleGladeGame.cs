using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Play;

namespace BrambleGlade.Scenes;

/// <summary>The game's entry, which a host hands to its <see cref="GameLoop"/>.</summary>
public static class BrambleGladeGame
{
    /// <summary>Sets up what lasts the whole run, and asks for the boot scene.</summary>
    public static void Start()
    {
        // The shell follows the save in use, which is read on first use.
        PlayerSettings.HandDownFrom(() => SaveManager.currentSave.settings);
        Scene.Register(BootScene.Name, BootScene.Build);
        Scene.Register(SceneLoader.NameOf(BrambleScene.Menu), MenuScene.Build);
        Scene.Register(SceneLoader.NameOf(BrambleScene.Game), GameScene.Build);
        Scene.Load(BootScene.Name);

        ServerLink.Open();
        SetUpFonts();
        Application.Quitting.Add(() => GlobalSingleton.isShuttingDown = true);
        Scene.Build(AddPersistentObjects);
    }

    static void SetUpFonts()
    {
        var fonts = Globals.accessibilityConstants;
        Font.Default = fonts.standard?.regular;
        Font.Fallbacks =
        [
            .. new[] { fonts.fira, fonts.rubik }.OfType<FontCollection>().Select(family => family.stylized.File),
        ];
    }

    static void AddPersistentObjects()
    {
        DebugManager.Create();
        new SceneObject("TouchInput").Add(new TouchInput());
        new SceneObject("GameManager").Add(new GameManager());
        new SceneObject("ScreenOrientationManager").Add(new ScreenOrientationManager());
        new SceneObject("WriteFailureReporter").Add(new WriteFailureReporter());
        new SceneObject("DeepLinkSingleton").Add(new DeepLinkSingleton());
        GameMaster.On_LevelReset.Add(TransitionSingleton.Create().On_LevelReset);
    }
}
