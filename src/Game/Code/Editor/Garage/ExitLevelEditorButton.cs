namespace BrambleGlade.Editor;

/// <summary>Saves the level and returns to the menu.</summary>
public static class ExitLevelEditorButton
{
    public static void OnClick() => WorkKeeper.SaveAndLeave(() => SceneLoader.Load(BrambleScene.Menu));
}
