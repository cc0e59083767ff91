namespace BrambleGlade.Scenes;

/// <summary>The first scene, which runs the start-up sequence.</summary>
public static class BootScene
{
    public const string Name = "BOOT";

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = MenuColors.Main });
        DialogCanvas.Spawn();
        Scene.Load(SceneLoader.NameOf(BrambleScene.Menu));
    }
}
