namespace BrambleGlade.Editor;

/// <summary>Opens and closes the toolbar's pages.</summary>
public sealed class ToolboxButton(Toolbar toolbar) : EditorButton
{
    public override void OnClick() => toolbar.Toggle();

    protected override void Build() => AddIcon("Editor/toolbox");
}
