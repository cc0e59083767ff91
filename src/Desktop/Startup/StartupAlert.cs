using SDL;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>Tells the player why the game cannot start, in a window of the system's own, since the game's has none yet.</summary>
public static class StartupAlert
{
    const string Title = "Bramble Glade cannot start";

    /// <summary>Also works before the video system is up. Without a display it shows nothing.</summary>
    public static unsafe void Show(string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null))
            Console.Error.WriteLine($"The message could not be shown in a window: {SDL_GetError()}");
    }
}
