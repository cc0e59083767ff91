using System.Security.Cryptography;
using System.Text;

namespace BrambleGlade.Online;

/// <summary>Takes the server's address and keys into the settings, and holds requests back until they are there.</summary>
public static class ServerLink
{
    public const string ForeignAccount =
        "The account in this data folder belongs to another server. To play on that server, start the game with --server and that server's client.json; to play on this one, with another --data folder.";

    const string InsecureAddress = "The server's address must use HTTPS, unless the server runs on this computer.";
    const string AccountServerKey = "AccountServer";

    static readonly List<Action> waiting = [];

    static bool isStarting;
    static bool isUp;

    /// <summary>The server's address and keys are there, and requests may try to reach it.</summary>
    public static bool IsUp => isUp;

    /// <summary>Why the game's own server could not start, or null. It is this machine's fault, not the connection's.</summary>
    public static string? LocalFault { get; private set; }

    /// <summary>Why no request may leave the game, or null when they may.</summary>
    public static HttpAnswer? Obstacle =>
        !isUp ? (LocalFault is null ? new(0, [], "There is no server.") : Saying(LocalFaultMessage))
        : !IsSecure(Globals.webConstants.GetHost()) ? Saying(InsecureAddress, FailureTexts.InsecureAddress)
        : IsForeignAccount ? Saying(ForeignAccount, FailureTexts.ForeignAccount)
        : null;

    /// <summary>A mark that is not a text cannot say whose the account is, so the token stays at home.</summary>
    static bool IsForeignAccount =>
        Preferences.Has(AccountServerKey)
        && (!Preferences.IsText(AccountServerKey) || Preferences.GetString(AccountServerKey) != Fingerprint);

    // A server is known by its key: its address can change, and another server can take it.
    static string Fingerprint =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Globals.clientSecret.publicKey)));

    public static void Open()
    {
        if (Platform.GetService<IGameServer>() is not { } server)
            return;
        isStarting = true;
        Background.Await(
            server.Access,
            access =>
            {
                LocalFault = access is null ? server.LocalFault : null;
                Adopt(access);
            }
        );
    }

    /// <summary>
    /// Tells the player why no request can reach a server: the game's own did not start, and what still works; or the
    /// account is another server's, and how to play there. Null when neither holds.
    /// </summary>
    public static Dialog? FaultDialog =>
        LocalFault is not null ? new(new DialogText(TranslationKey.Generic_Error), LocalFaultText)
        : isUp && IsForeignAccount ? new(TranslationKey.Generic_Error, TranslationKey.Error_ForeignAccount)
        : null;

    /// <summary>Runs an action once the server is up or has failed; at once when that is known.</summary>
    public static void WhenSettled(Action action)
    {
        if (isStarting)
            waiting.Add(action);
        else
            action();
    }

    /// <summary>Notes that the save's account is this server's, so that its token is never sent to another.</summary>
    public static void BindAccount() => Preferences.SetString(AccountServerKey, Fingerprint);

    public static bool IsSecure(string serverUrl) =>
        Uri.TryCreate(serverUrl, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    static void Adopt(ServerAccess? access)
    {
        (isStarting, isUp) = (false, access is not null);
        if (access is not null)
        {
            Globals.webConstants.serverUrl = access.serverUrl.TrimEnd('/') + "/";
            Globals.clientSecret.salt = access.salt;
            Globals.clientSecret.tokenPassPhrase = access.tokenPassPhrase;
            Globals.clientSecret.publicKey = access.publicKey;
            if (Obstacle is { } obstacle)
                Log.Error(obstacle.Text);
        }
        waiting.ForEach(Log.Guard);
        waiting.Clear();
    }

    static DialogText LocalFaultText => DialogText.Format(TranslationKey.Error_LocalServer_Body, LocalFault);

    static string LocalFaultMessage => LocalFaultText.text ?? "";

    static HttpAnswer Saying(string sentence) => new(Wire.MessageStatus, Encoding.UTF8.GetBytes(sentence));

    /// <summary>An obstacle that the game names as the server names its refusals, to say it in the player's language.</summary>
    static HttpAnswer Saying(string sentence, string name) =>
        Saying(sentence) with
        {
            Headers = new Dictionary<string, string> { [Refusals.Header] = name },
        };
}
