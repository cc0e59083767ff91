using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>A window together with a way to get a canvas onto it.</summary>
public abstract unsafe class WindowRenderer : IDisposable
{
    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    protected WindowRenderer(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    public abstract string Name { get; }

    public static WindowRenderer Open(string title, SKSizeI size, RendererChoice choice)
    {
        if (choice == RendererChoice.Gpu || (choice == RendererChoice.Auto && MayHaveGpu()))
        {
            if (GpuRenderer.TryOpen(title, size, hardwareOnly: choice == RendererChoice.Auto) is { } gpu)
                return gpu;
        }
        return CpuRenderer.Open(title, size);
    }

    /// <summary>
    /// A canvas of the given size, which <see cref="Present"/> stretches over the window.
    /// Null while the window has nothing to draw on.
    /// </summary>
    public abstract SKCanvas? Begin(SKSizeI size);

    /// <summary>What the canvas of <see cref="Begin"/> draws on, where that is memory of the CPU's.</summary>
    public virtual SKPixmap? Pixels => null;

    /// <summary>Whether the canvas that <see cref="Begin"/> answered still holds the frame presented before.</summary>
    public virtual bool KeepsPicture => false;

    /// <param name="changed">The parts of the canvas drawn anew.</param>
    public abstract void Present(IReadOnlyList<SKRectI> changed);

    /// <inheritdoc cref="GameWindow.Exposed"/>
    public virtual void Exposed() { }

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(string title, SKSizeI size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(title, size.Width, size.Height, CommonFlags | flags);

    /// <summary>Without a graphics device, asking Linux for GL only loads a software driver: 60 MB that never leave.</summary>
    static bool MayHaveGpu() =>
        !OperatingSystem.IsLinux() || new[] { "/dev/dri", "/dev/nvidiactl", "/dev/dxg" }.Any(Path.Exists);
}
