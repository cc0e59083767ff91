using BrambleGlade.Levels;

namespace BrambleGlade.Scenes;

/// <summary>A level being played or built, as <see cref="GlobalSingleton"/> says.</summary>
public static class GameScene
{
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera()).Object.Add(new CameraScaler());
        LevelBuilder.Template.Spawn();
    }
}
