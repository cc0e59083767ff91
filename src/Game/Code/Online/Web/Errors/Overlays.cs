namespace BrambleGlade.Online;

/// <summary>The waiting overlays, for calls that outlive their scene and so cannot count on a dialog canvas.</summary>
static class Overlays
{
    public static void ShowLoading() => DialogCanvas.instance?.ShowLoading();

    public static void HideLoading() => DialogCanvas.instance?.HideLoading();

    public static void Hide()
    {
        HideLoading();
        DialogCanvas.instance?.HideProgress();
    }

    /// <summary>Gives the screen back when a call ends without a result: its caller will never do so.</summary>
    public static void Release()
    {
        Hide();
        if (DialogCanvas.instance is { } canvas)
            canvas.FadeOutbackground();
        else
            SuspensionManager.Suspend(false);
    }
}
