using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Scenes;

/// <summary>A level being played or built, as <see cref="GlobalSingleton"/> says.</summary>
public static class GameScene
{
    public static void Build()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        camera.Add(new CameraScaler());
        camera.Add(new MainCamera());
        LevelBuilder.Template.Spawn();
        Hud.Build(camera);
        PopupCanvas.Spawn();
        DialogCanvas.Spawn();

        var driver = new SceneObject("GameMaster");
        driver.Add(new GameMaster());
        if (Application.IsDevelopment)
        {
            driver.Add(new GhostRecorder());
            driver.Add(new GhostPlayer("ghost.json"));
        }
    }
}
