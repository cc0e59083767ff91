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

    /// <summary>The fewest frames a second that a host shows while the screen <see cref="IsResting"/>.</summary>
    public const int RestingFrameRate = 60;

    /// <summary>
    /// Set while the screen only waits for the player, and what moves on it moves slowly. A host on a fast display may
    /// then show one frame in every two or three of the display's, no fewer than <see cref="RestingFrameRate"/> a second.
    /// </summary>
    public static bool IsResting { get; set; }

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
