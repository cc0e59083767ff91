namespace BrambleGlade.Engine;

/// <summary>The game's way to its host.</summary>
public static class Platform
{
    public static IFileStore Files => Host.Files;

    public static IFileStore Pictures => Host.Pictures;

    public static IKeychain Keychain => Host.Keychain;

    public static IGamesService GamesService => Host.GamesService;

    public static ISystemServices System => Host.System;

    /// <summary>Every host so far is a desktop.</summary>
    public static bool IsMobile => false;

    internal static IHost? HostOrNone { get; set; }

    internal static IHost Host => HostOrNone ?? throw new InvalidOperationException("No game is running.");

    public static T? GetService<T>()
        where T : class => Host.GetService<T>();

    /// <summary>Opens an http or https address in the browser, and refuses anything else.</summary>
    /// <param name="noBrowser">Gets the address when the system opened no browser for it.</param>
    /// <returns>Whether the address was taken.</returns>
    public static bool OpenLink(string? link, Action<Uri>? noBrowser = null)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return false;
        if (!System.OpenInBrowser(address))
            noBrowser?.Invoke(address);
        return true;
    }
}
