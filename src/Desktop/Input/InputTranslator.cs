/*
 * Turns one SDL event into one InputEvent, or into null when no arm of the switch fits. It
 * remembers nothing between events: InputReader builds a new value from the window's current size
 * and density for each event that it passes on, so a resize counts from the next one. Mouse and
 * wheel positions are scaled by the density, finger positions by the size, and both come out in
 * pixels with y growing upwards. InputReader deals with F11 and exposure before it calls
 * Translate, and drops repeated pauses afterwards.
 */
using SDL;
using static SDL.SDL_EventType;

namespace BrambleGlade.Desktop;

/// <summary>Says SDL's events in the engine's terms: pixels from the lower left corner, and only the keys it knows.</summary>
/// <param name="Size">The window's size in pixels.</param>
/// <param name="Density">Pixels for each unit of the mouse's coordinates.</param>
public readonly record struct InputTranslator(Vector2Int Size, float Density)
{
    /// <summary>None for an event that means nothing to the game.</summary>
    public InputEvent? Translate(in SDL_Event e) =>
        (SDL_EventType)e.type switch
        {
            SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => new InputEvent.PointerDown(
                InputEvent.Mouse,
                At(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => new InputEvent.PointerUp(
                InputEvent.Mouse,
                At(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(InputEvent.Mouse, At(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 => new InputEvent.Wheel(
                At(e.wheel.mouse_x, e.wheel.mouse_y),
                e.wheel.y
            ),
            SDL_EVENT_FINGER_DOWN => new InputEvent.PointerDown(IdOf(e.tfinger), At(e.tfinger)),
            SDL_EVENT_FINGER_MOTION => new InputEvent.PointerMove(IdOf(e.tfinger), At(e.tfinger)),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => new InputEvent.PointerUp(
                IdOf(e.tfinger),
                At(e.tfinger)
            ),
            SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key => new InputEvent.KeyDown(
                key,
                HasShift(e.key.mod),
                HasCommand(e.key.mod),
                e.key.repeat
            ),
            SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key => new InputEvent.KeyUp(key),
            SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new InputEvent.Typed(text),
            SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
            SDL_EVENT_WINDOW_MINIMIZED => new InputEvent.Pause(true),
            SDL_EVENT_WINDOW_RESTORED => new InputEvent.Pause(false),
            SDL_EVENT_QUIT => new InputEvent.CloseRequested(),
            _ => null,
        };

    /// <summary>
    /// The density is applied before the flip because Size is already in pixels. With a size of
    /// 1080x1920 and a density of 2, the point (100, 200) becomes (200, 1520).
    /// </summary>
    Vector2 At(float x, float y) => new(x * Density, Size.Y - y * Density);

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, from 0 to 1, so the density plays no
    /// part. In a window of 1080x1920, (0.25, 0.25) becomes (270, 1440).
    /// </summary>
    Vector2 At(in SDL_TouchFingerEvent finger) => new(finger.x * Size.X, (1 - finger.y) * Size.Y);

    // Negative ids belong to the mouse and the space bar.
    static long IdOf(in SDL_TouchFingerEvent finger) => (long)finger.fingerID & long.MaxValue;

    /// <summary>
    /// Other buttons fail the guard in Translate and end at its null arm.
    /// </summary>
    static bool IsLeft(in SDL_MouseButtonEvent mouse) => mouse.button == (byte)SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// The mask covers both the left and the right key, so any shared bit is enough; comparing with
    /// the whole mask would ask for both at once.
    /// </summary>
    static bool HasShift(SDL_Keymod held) => (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    // Windows reports AltGr, with which people type letters, as Ctrl and Alt.
    static bool HasCommand(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    /// <summary>
    /// Null makes the guard in Translate fail, so the key press yields no event, though its text
    /// can still arrive as Typed. Both enter keys become one, and the game cannot tell them apart.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_P => Key.P,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            SDL_Keycode.SDLK_F5 => Key.F5,
            SDL_Keycode.SDLK_F6 => Key.F6,
            _ => null,
        };
}
