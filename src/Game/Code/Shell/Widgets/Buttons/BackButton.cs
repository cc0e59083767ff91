namespace BrambleGlade.Shell;

/// <summary>Lets the back key click a button, but only while a finger could: so the key acts on the topmost thing alone.</summary>
public sealed class BackButton(Button btn) : Component
{
    /// <summary>
    /// Takes a press of the back key that is meant for the scene itself, because no window, overlay or popup covers it.
    /// Ask in <c>LateUpdate</c>, when the back buttons have had their turn.
    /// </summary>
    public static bool TakeForScene() =>
        Input.BackPressed
        && !SceneLoader.isLoadingScene
        && DialogCanvas.instance?.IsCovering != true
        && PopupCanvas.instance?.IsShowing() != true
        && Input.TakeBack();

    protected override void Update()
    {
        if (Input.BackPressed && btn.Reacts && Canvas.FindFreeSpot(btn.Box) is not null && Input.TakeBack())
            btn.Clicked.Raise();
    }
}
