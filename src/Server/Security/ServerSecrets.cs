using System.Security.Cryptography;

namespace BrambleGlade.Server;

/// <summary>The secrets that a server makes for itself at its first start.</summary>
sealed record ServerSecrets(string TokenPassPhrase, string Salt, string PrivateKey)
{
    const int KeyBits = 2048;
    const int PassPhraseLength = 64;

    // Device id, salt and time must fit into one RSA block together.
    const int SaltLength = 24;
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static ServerSecrets Generate()
    {
        using var key = RSA.Create(KeyBits);
        return new(
            RandomNumberGenerator.GetString(Alphabet, PassPhraseLength),
            RandomNumberGenerator.GetString(Alphabet, SaltLength),
            key.ToXmlString(includePrivateParameters: true)
        );
    }

    public RSA OpenKey()
    {
        var key = RSA.Create();
        key.FromXmlString(PrivateKey);
        return key;
    }

    /// <summary>Whether the private key can be read, as every registration needs it to.</summary>
    public bool HasSoundKey()
    {
        try
        {
            OpenKey().Dispose();
            return true;
        }
        catch (Exception damaged) when (damaged is CryptographicException or FormatException)
        {
            return false;
        }
    }

    public ServerAccess Access(string serverUrl)
    {
        using var key = OpenKey();
        return new()
        {
            serverUrl = serverUrl,
            tokenPassPhrase = TokenPassPhrase,
            salt = Salt,
            publicKey = key.ToXmlString(includePrivateParameters: false),
        };
    }

    public override string ToString() => nameof(ServerSecrets);
}
