/*
 * Adds shortcuts to DialogCanvas that look up a recording window and show it, passing on the
 * optional completion callback.
 */
namespace BrambleGlade.Recording;

public static class RecordingWindows
{
    extension(DialogCanvas canvas)
    {
        public void ShowRecordMenuWindow(Action? onComplete = null) =>
            canvas.Window<RecordMenuWindow>().Show(onComplete);

        public void ShowShareRecordingMenuWindow(Action? onComplete = null) =>
            canvas.Window<ShareRecordingMenuWindow>().Show(onComplete);
    }
}
