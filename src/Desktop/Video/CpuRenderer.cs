using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>Draws straight into the window's own pixels, or into a spare picture when size or format differ.</summary>
public sealed unsafe class CpuRenderer : WindowRenderer
{
    const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    SDL_Surface* screen;
    SDL_Surface* spare;
    SKSurface? surface;
    SKPixmap? pixels;
    (nint Pixels, int Width, int Height) wrapped;
    SDL_Rect[] rects = [];
    bool keepsPicture;

    /// <summary>Whether the window shows the pixels last presented, in the picture that is drawn on now.</summary>
    bool isShown;

    CpuRenderer(SDL_Window* window)
        : base(window) { }

    public override string Name => "CPU";

    public static CpuRenderer Open(string title, SKSizeI size)
    {
        // These two have a frame buffer of their own; SDL would otherwise copy each frame through GL.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(title, size);
        return window != null ? new(window) : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
    }

    public override SKCanvas? Begin(SKSizeI size)
    {
        screen = SDL_GetWindowSurface(Window);
        if (screen == null)
            return null;

        var isDirect = screen->format == Format && Fits(screen, size);
        if (isDirect || !Fits(spare, size))
        {
            SDL_DestroySurface(spare);
            spare = isDirect ? null : SDL_CreateSurface(size.Width, size.Height, Format);
        }

        var target = isDirect ? screen : spare;
        if (target == null)
            return null;
        keepsPicture = isShown && wrapped == (target->pixels, target->w, target->h);
        if (wrapped != (target->pixels, target->w, target->h))
        {
            wrapped = (target->pixels, target->w, target->h);
            surface?.Dispose();
            surface = SKSurface.Create(
                new(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul),
                target->pixels,
                target->pitch
            );
            pixels?.Dispose();
            pixels = surface?.PeekPixels();
        }
        return surface?.Canvas;
    }

    public override SKPixmap? Pixels => pixels;

    public override bool KeepsPicture => keepsPicture;

    /// <summary>A frame drawn where it changed is put on screen there alone: the rest of the window shows it already.</summary>
    public override void Present(IReadOnlyList<SKRectI> changed)
    {
        isShown = true;
        if (spare != null)
        {
            SDL_BlitSurfaceScaled(spare, null, screen, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_UpdateWindowSurface(Window);
            return;
        }
        if (changed.Count == 0)
            return;
        if (rects.Length < changed.Count)
            rects = new SDL_Rect[changed.Count];
        for (int i = 0; i < changed.Count; i++)
            rects[i] = new()
            {
                x = changed[i].Left,
                y = changed[i].Top,
                w = changed[i].Width,
                h = changed[i].Height,
            };
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(Window, first, changed.Count);
    }

    public override void Exposed() => isShown = false;

    public override void Dispose()
    {
        surface?.Dispose();
        pixels?.Dispose();
        SDL_DestroySurface(spare);
        base.Dispose();
    }

    static bool Fits(SDL_Surface* picture, SKSizeI size) =>
        picture != null && picture->w == size.Width && picture->h == size.Height;
}
