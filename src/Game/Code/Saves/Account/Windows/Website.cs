namespace BrambleGlade.Saves;

/// <summary>The pages of the game's web site.</summary>
public static class Website
{
    public const string Terms = "/terms";
    public const string Privacy = "/privacy";

    public static void Open(string page) => ExternalLink.Open(Globals.webConstants.websiteUrl.TrimEnd('/') + page);
}
