namespace BrambleGlade.Server;

/// <summary>What a token is good for. The database stores these numbers.</summary>
enum CredentialKind
{
    /// <summary>Goes, enciphered, with every request.</summary>
    Account,

    /// <summary>Gets a new device an account token.</summary>
    Restore,
}
