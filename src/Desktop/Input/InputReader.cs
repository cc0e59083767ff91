using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>Gathers what happened to the window and what later starts handed over, and deals with F11 itself.</summary>
public sealed class InputReader(GameWindow window, SingleInstance instance)
{
    static readonly TimeSpan InboxInterval = TimeSpan.FromSeconds(0.5);

    long inboxChecked = Stopwatch.GetTimestamp();
    bool isPaused;

    public InputEvent? Next() => FromWindow() ?? FromInbox();

    unsafe InputEvent? FromWindow()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat)
                window.ToggleFullScreen();
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                window.Exposed();
            else if (
                new InputTranslator(window.PixelSize, window.PixelDensity).Translate(e) is { } input
                && IsNews(input)
            )
                return input;
        }
        return null;
    }

    /// <summary>A window is also "restored" when it stops being maximised, which is no return from a pause.</summary>
    bool IsNews(InputEvent input)
    {
        if (input is not InputEvent.Pause(var pause))
            return true;
        bool changes = pause != isPaused;
        isPaused = pause;
        return changes;
    }

    InputEvent? FromInbox()
    {
        if (Stopwatch.GetElapsedTime(inboxChecked) < InboxInterval)
            return null;
        inboxChecked = Stopwatch.GetTimestamp();
        if (instance.TakeHandOver() is not { } link)
            return null;
        window.BringToFront();
        return link == "" ? null : new InputEvent.Link(link);
    }
}
