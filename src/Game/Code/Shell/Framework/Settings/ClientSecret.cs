namespace BrambleGlade.Shell;

/// <summary>The secrets of the game-server client, which come from the server's client.json. Never log them.</summary>
public sealed class ClientSecret
{
    public string salt = "";
    public string tokenPassPhrase = "";

    /// <summary>The server's RSA key, as a key-value XML document.</summary>
    public string publicKey = "";
}
