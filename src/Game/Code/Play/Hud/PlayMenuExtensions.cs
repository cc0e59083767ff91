/*
 * Gives a DialogCanvas a call that shows its PlayMenuWindow.
 */
namespace BrambleGlade.Play;

public static class PlayMenuExtensions
{
    extension(DialogCanvas canvas)
    {
        public void ShowPlayMenu() => canvas.Window<PlayMenuWindow>().Show();
    }
}
