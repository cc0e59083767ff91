/*
 * Puts a menu icon on an editor button whose tap opens the editor's menu.
 */
namespace BrambleGlade.Editor;

/// <summary>Opens the editor's menu.</summary>
public sealed class LevelEditorMenuButton : EditorButton
{
    public override void OnClick() => DialogCanvas.instance.ShowEditorMenu();

    protected override void Build() => AddIcon("menu");
}
