namespace BrambleGlade.Shell;

/// <summary>What one scene hands to the next: filled before a change, read after it.</summary>
public static class GlobalSingleton
{
    public static bool isShuttingDown;

    /// <summary>Leaves the blind closed after the next load, for a scene that opens it itself.</summary>
    public static bool skipBlindsOpenOnNextSceneLoad;

    public static GameMode mode;
    public static MenuLocation exitTargetLocation;

    /// <summary>The menu page to return to.</summary>
    public static int windowIndex;

    /// <summary>The browser tab to return to.</summary>
    public static int browserIndex;

    /// <summary>The user id of the profile to return to.</summary>
    public static string? lastLoadedProfile;
}
