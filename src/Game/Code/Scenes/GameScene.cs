/*
 * Assembles the scene in which a level is played or edited: the camera and its HUD come first,
 * then popups and dialogs, then the object that carries GameMaster and its helpers.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Play;
using BrambleGlade.Recording;

namespace BrambleGlade.Scenes;

/// <summary>A level being played or built, as <see cref="GlobalSingleton"/> says.</summary>
public static class GameScene
{
    public static void Build()
    {
        var camera = new SceneObject("Camera");
        // Taking the one layer's bit from the full mask clears just that bit, so this camera draws
        // every layer but the watermark's.
        camera.Add(new Camera { CullingMask = LayerMask.All - LayerMask.Of(Layers.Watermark) });
        camera.Add(new CameraScaler());
        camera.Add(new MainCamera());
        LevelBuilder.Template.Spawn();
        ThumbnailCamera.Template.Spawn();
        GifRecorder.Template.Spawn();
        Hud.Build(camera, new PlayMenuButton(), new RecordButton());
        Canvas
            .Create("Home", Hud.Order)
            .AddRect("Corner")
            .At(Anchor.TopLeft, HudButton.Margin, -HudButton.Margin, HudButton.Size, HudButton.Size)
            .Add(new HomeButton());
        PopupCanvas.Spawn();
        DialogCanvas.Spawn();

        var driver = new SceneObject("GameMaster");
        driver.Add(new GameMaster(new RunScreens()));
        // The mode is read once, while the scene is built, so setting it later adds or removes no
        // editor.
        if (GlobalSingleton.mode == GameMode.Create)
            EditorCanvas.Spawn();
        driver.Add(new LevelStatisticsHandler());
        if (Application.IsDevelopment)
        {
            driver.Add(new GhostRecorder());
            driver.Add(new GhostPlayer("ghost.json"));
        }
    }
}
