/*
 * Lets a DialogCanvas open the play menu with one call.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

public static class PlayMenuExtensions
{
    extension(DialogCanvas canvas)
    {
        public void ShowPlayMenu() => canvas.Window<PlayMenuWindow>().Show();
    }
}
