namespace BrambleGlade.Online;

/// <summary>
/// Whether the last exchange found the server. The first heartbeat that finds it gone is told to the player, even one
/// that would fail silently, such as the start's: a game started while its server is away, or while this machine does
/// not trust its certificate, would otherwise never say why nothing online works. A level that is being played is not
/// broken into for it. Once a heartbeat finds the server again, what waits for it comes back by itself, and the next
/// loss is told again.
/// </summary>
public static class ServerReach
{
    /// <summary>An exchange found the server after one had found it gone.</summary>
    public static readonly Signal On_Back = new();

    const int BadGateway = 502;
    const int GatewayTimeout = 504;

    static bool isLost;
    static bool hasToldLoss;

    /// <summary>Hears from every exchange whether it found the server.</summary>
    internal static void Reached(bool isThere)
    {
        Wallet.Reached(isThere);
        bool wasLost = isLost;
        isLost = !isThere;
        if (isThere)
            hasToldLoss = false;
        if (wasLost && isThere)
            On_Back.Raise();
    }

    /// <summary>
    /// Whether a silent heartbeat's failure is to be told all the same: the first that found no server, or none that
    /// this machine trusts, since the server was last reached. A server of this machine that does not run, or another
    /// server's account, has its own telling at the start.
    /// </summary>
    internal static bool IsFirstLoss(WebError error)
    {
        if (!IsLoss(error) || hasToldLoss)
            return false;
        hasToldLoss = true;
        return true;
    }

    /// <summary>A failure was told to the player.</summary>
    internal static void Told(WebError error) => hasToldLoss |= IsLoss(error);

    // A gateway in front of the server that answers for it in its absence says no more than a silence would.
    static bool IsLoss(WebError error) =>
        error.responseCode is 0 or (>= BadGateway and <= GatewayTimeout)
        && ServerLink.IsUp
        && Scene.Name != SceneLoader.NameOf(BrambleScene.Game);
}
