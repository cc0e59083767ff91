namespace BrambleGlade.Protocol;

/// <summary>What a client needs in order to talk to one server: the content of that server's client.json.</summary>
public sealed class ServerAccess
{
    /// <summary>The base address, ending in "/".</summary>
    public string serverUrl { get; set; } = "";
    public string tokenPassPhrase { get; set; } = "";
    public string salt { get; set; } = "";

    /// <summary>The server's RSA key, as a key-value XML document.</summary>
    public string publicKey { get; set; } = "";
}
