namespace BrambleGlade.Engine;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    /// <summary>Raised with true when the game goes to the background and with false when it comes back.</summary>
    public static readonly Signal<bool> Paused = new();

    /// <summary>A link was handed to the running game.</summary>
    public static readonly Signal<string> LinkActivated = new();

    /// <summary>The user wants to close the window. A listener that cannot let that happen calls <see cref="CancelQuit"/>.</summary>
    public static readonly Signal QuitRequested = new();

    /// <summary>The run ends; every object is destroyed next.</summary>
    public static readonly Signal Quitting = new();

    /// <summary>"major.minor".</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(2);

    /// <summary>Whether the developers' aids are switched on.</summary>
    public static bool IsDevelopment => Platform.System.IsDevelopment;

    /// <summary>The frames a second that the host should keep to; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    public static void CancelQuit() => IsQuitting = false;

    public static void RequestQuit()
    {
        IsQuitting = true;
        QuitRequested.Raise();
    }
}
