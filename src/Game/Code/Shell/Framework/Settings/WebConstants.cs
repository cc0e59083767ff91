namespace BrambleGlade.Shell;

/// <summary>The addresses that the game talks to or opens.</summary>
public sealed class WebConstants
{
    /// <summary>Honoured in development only.</summary>
    public bool useLocalHost;
    public string localHost = "http://localhost:5000/";
    public string serverUrl = "https://api.brambleglade.example/";

    /// <summary>The game's web site, which has the pages "/terms" and "/privacy". Unless set, it is the server.</summary>
    public string websiteUrl
    {
        get => string.IsNullOrEmpty(field) ? GetHost().TrimEnd('/') : field;
        set;
    }

    /// <summary>The analytics service's page about the data it holds. Unless set, it is the web site's privacy page.</summary>
    public string analyticsPrivacyUrl
    {
        get => field ?? websiteUrl + "/privacy";
        set;
    }

    /// <summary>
    /// The name of the analytics service, for the button that opens <see cref="analyticsPrivacyUrl"/>. Unless set, the
    /// button says "Analytics" in the player's language.
    /// </summary>
    public string analyticsLabel = "";

    /// <summary>The host of the links that the server hands out for sharing.</summary>
    public string shortLinkDomain = "link.brambleglade.example";

    /// <summary>The web site's host. Its links to levels and players open in the game too.</summary>
    public string webDomain = "www.brambleglade.example";

    /// <summary>The invitation to the game's public chat server; empty when there is none.</summary>
    public string chatInviteUrl = "";

    /// <summary>What follows the version number in the options.</summary>
    public string versionNotice = "Bramble Glade";

    public string GetHost() => useLocalHost && Application.IsDevelopment ? localHost : serverUrl;
}
