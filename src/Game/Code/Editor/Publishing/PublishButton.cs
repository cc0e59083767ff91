using BrambleGlade.Play;

namespace BrambleGlade.Editor;

/// <summary>Leads from the editor's menu to the run in which the author must beat the level.</summary>
public sealed class PublishButton(EditorMenuWindow window)
{
    public void OnClick()
    {
        TouchInput.CancelTouch();
        window.Close();
        GameMaster.instance.AttemptPublishLevel();
    }
}
