namespace BrambleGlade.Saves;

/// <summary>The pages of the game's web site.</summary>
public static class Website
{
    public const string Terms = "/terms";
    public const string Privacy = "/privacy";

    public static void Open(string page)
    {
        var web = Globals.webConstants;
        Platform.OpenLink((web.websiteUrl is { Length: > 0 } site ? site : web.GetHost()).TrimEnd('/') + page);
    }
}
