namespace BrambleGlade.Engine;

/// <summary>The window, in pixels from its lower left corner.</summary>
public static class Screen
{
    /// <summary>Raised at the start of a frame in which the window has another size. The canvases have it already.</summary>
    public static readonly Signal Resized = new();

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static bool IsLandscape => Width > Height;

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static float Dpi => Platform.Host.Dpi;

    /// <summary>The share of the window's resolution to draw at. It changes no coordinate.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool StaysAwake { get; set; }

    internal static void Measure()
    {
        var size = Platform.Host.ScreenSize;
        size = new(Math.Max(1, size.X), Math.Max(1, size.Y));
        if (size == new Vector2Int(Width, Height))
            return;
        (Width, Height) = size;
        Canvas.FitAll();
        Resized.Raise();
    }
}
