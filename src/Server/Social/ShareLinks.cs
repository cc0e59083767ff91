namespace BrambleGlade.Server;

/// <summary>The links that open a level or a profile in the game.</summary>
static class ShareLinks
{
    const string Root = "brambleglade://link.brambleglade.example";

    public static string To(StoredLevel level) => $"{Root}/level/{level.LevelId}";

    public static string To(Account player) =>
        $"{Root}/player/{Uri.EscapeDataString(player.Nickname)}/{player.Identifier}";

    public static NotificationLink Button(StoredLevel level) => new() { ButtonText = "Show level", Url = To(level) };

    public static NotificationLink Button(Account player) => new() { ButtonText = "Show profile", Url = To(player) };
}
