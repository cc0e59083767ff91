/*
 * Checks how InputTranslator turns raw SDL events into the game's InputEvent values, for a screen
 * of 1080 by 1920 pixels at density 2.
 */
using SDL;
using static SDL.SDL_EventType;

namespace BrambleGlade.Desktop.Tests;

public sealed class InputTranslatorTests
{
    static readonly InputTranslator HiDpi = new(new(1080, 1920), Density: 2);

    [Fact]
    public void Mouse_and_fingers_land_on_pixels_from_the_lower_left()
    {
        SDL_Event Click(byte button) =>
            new()
            {
                button = new()
                {
                    type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                    button = button,
                    x = 100,
                    y = 60,
                },
            };
        var cancelled = new SDL_Event
        {
            tfinger = new()
            {
                type = SDL_EVENT_FINGER_CANCELED,
                fingerID = (SDL_FingerID)ulong.MaxValue,
                x = 0.5f,
                y = 0.25f,
            },
        };

        // Density 2 doubles 100 and 60 to 200 and 120, and SDL counts y from the top, so the
        // height comes out as 1920 - 120 = 1800.
        Assert.Equal(new InputEvent.PointerDown(InputEvent.Mouse, new(200, 1800)), HiDpi.Translate(Click(1)));
        Assert.Null(HiDpi.Translate(Click(3)));
        // Fingers come as fractions of the window: half of 1080 is 540, and 1920 less a quarter is
        // 1440. Cancelling counts as lifting.
        Assert.Equal(new InputEvent.PointerUp(long.MaxValue, new(540, 1440)), HiDpi.Translate(cancelled));
    }

    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL, true)]
    [InlineData(SDL_Keymod.SDL_KMOD_RGUI, true)]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_RALT, false)]
    public void Alt_gr_is_no_command(SDL_Keymod held, bool isCommand)
    {
        var press = new SDL_Event
        {
            key = new()
            {
                type = SDL_EVENT_KEY_DOWN,
                key = SDL_Keycode.SDLK_V,
                mod = held,
            },
        };

        // Many keyboard layouts report AltGr as left Ctrl with right Alt, so that pair types a
        // character.
        Assert.Equal(new InputEvent.KeyDown(Key.V, Command: isCommand), HiDpi.Translate(press));
    }
}
