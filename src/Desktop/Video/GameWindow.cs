using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>The one window, and SDL's video system for as long as it is open.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Bramble Glade";
    const int IconSide = 128;
    const int PreferredHeight = 960;
    const float LargestShareOfDisplay = 0.9f;
    const int UsualRefreshRate = 60;
    const float UnscaledDpi = 96;

    readonly WindowRenderer renderer;

    /// <param name="size">None for 9:16, as high as suits the display.</param>
    public GameWindow(SKSizeI? size, RendererChoice choice)
    {
        // The mouse is a finger of our own making; SDL's stand-ins would double every press.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(Title, Application.Version, "BrambleGlade");

        // Finding no display, SDL falls back on a driver that draws nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Bramble Glade needs a display, and found none.");
        renderer = WindowRenderer.Open(Title, size ?? SuitableSize(), choice);
    }

    public string RendererName => renderer.Name;

    /// <summary>Whether showing a frame waits for the display.</summary>
    public bool IsSynced => renderer is GpuRenderer;

    public Vector2Int PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels for each unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public float Dpi => UnscaledDpi * Math.Max(1, SDL_GetWindowDisplayScale(Handle));

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : UsualRefreshRate;
        }
    }

    /// <summary>An input method takes the space bar for itself, so it is on only while there is something to type in.</summary>
    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(Handle))
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public bool KeepsScreenAwake
    {
        set
        {
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    SDL_Window* Handle => renderer.Window;

    public void Show() => SDL_ShowWindow(Handle);

    public void BringToFront()
    {
        if (Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <param name="scale">The share of the window's resolution to draw at.</param>
    public DrawTarget? BeginDrawing(float scale)
    {
        if (Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return null;
        var (width, height) = PixelSize;
        var size = new SKSizeI(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        return renderer.Begin(size) is { } canvas
            ? new(canvas, size.Width, size.Height, renderer.Pixels) { KeepsPicture = renderer.KeepsPicture }
            : null;
    }

    /// <summary>The window was uncovered, and what it showed may be gone.</summary>
    public void Exposed() => renderer.Exposed();

    public void EndDrawing(IReadOnlyList<SKRectI> changed) => renderer.Present(changed);

    public void Dispose()
    {
        renderer.Dispose();
        SDL_Quit();
    }

    bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    /// <summary>Decoding the picture is a good part of the start, which the first frame need not wait for.</summary>
    public void SetIcon()
    {
        using var file = typeof(GameWindow).Assembly.GetManifestResourceStream("icon.png");
        using var icon = SKBitmap.Decode(
            file,
            new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul)
        );
        var picture = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(Handle, picture);
        SDL_DestroySurface(picture);
    }

    static SKSizeI SuitableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * LargestShareOfDisplay);
        int unit = Math.Max(1, (int)height / 16);
        return new(9 * unit, 16 * unit);
    }
}
