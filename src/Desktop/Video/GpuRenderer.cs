/*
 * Opens a window with an OpenGL context and lets Skia draw into it on the graphics device. TryOpen
 * either hands over window, GL context and Skia context together or cleans up and answers null,
 * upon which WindowRenderer.Open turns to the CPU. For each frame, Begin picks the canvas and
 * rebuilds the surfaces if a size has changed; Present then stretches a spare picture over the
 * window if there is one, and swaps. Begin has to come first, since Present uses the surfaces and
 * sizes it left.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BrambleGlade.Desktop;

/// <summary>Draws through OpenGL.</summary>
public sealed unsafe class GpuRenderer : WindowRenderer
{
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;
    const int StencilBits = 8;

    static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software",
        "swiftshader",
        "gdi generic",
        "basic render",
    ];

    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    SKSurface? screen;
    SKSurface? spare;
    (SKSizeI Window, SKSizeI Canvas) sizes;

    GpuRenderer(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
        : base(window)
    {
        this.gl = gl;
        this.context = context;
        // Makes each swap wait for the display's refresh, which GameWindow.IsSynced reports for
        // this renderer.
        SDL_GL_SetSwapInterval(1);
    }

    public override string Name => $"GPU ({DriverName()})";

    /// <summary>Null when there is no GL that Skia can use, or only an emulated one and hardware was asked for.</summary>
    public static GpuRenderer? TryOpen(string title, SKSizeI size, bool hardwareOnly)
    {
        // SDL reads these attributes while it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window == null ? null : SDL_GL_CreateContext(window);
        if (gl != null && !(hardwareOnly && IsSoftware(DriverName())))
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
                return new(window, gl, context);
        }

        // Reached when any step above failed, so either pointer may be null. The attributes are
        // reset because the CPU's window may be created next.
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_GL_ResetAttributes();
        return null;
    }

    public override SKCanvas? Begin(SKSizeI size)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        var window = new SKSizeI(width, height);
        if (sizes != (window, size))
        {
            sizes = (window, size);
            DisposeSurfaces();
            using var target = new GRBackendRenderTarget(
                width,
                height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, GlRgba8)
            );
            // GL counts rows from the bottom; with the other origin the picture would stand on its
            // head.
            screen = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            // In a window of 1000 by 800, a canvas of 500 by 400 gets a spare picture, while one
            // of 1000 by 800 draws straight to the screen.
            spare =
                size == window
                    ? null
                    : SKSurface.Create(context, budgeted: true, new SKImageInfo(size.Width, size.Height));
        }
        return screen is null ? null : (spare ?? screen).Canvas;
    }

    public override void Present(IReadOnlyList<SKRectI> changed)
    {
        if (spare is not null)
        {
            using var picture = spare.Snapshot();
            screen!.Canvas.DrawImage(picture, SKRect.Create(sizes.Window), new SKSamplingOptions(SKFilterMode.Linear));
        }
        // Skia holds drawing commands back, so they must reach GL before the swap shows the frame.
        context.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Surfaces need Skia's context, which needs the GL context, which needs the window: hence
        // this order.
        DisposeSurfaces();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    void DisposeSurfaces()
    {
        spare?.Dispose();
        screen?.Dispose();
    }

    static bool IsSoftware(string driver) =>
        SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    // GLX hands out a pointer for any name at all, and Skia would call the EGL ones.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Needs a current GL context, which SDL_GL_CreateContext leaves behind.
    /// </summary>
    static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }
}
