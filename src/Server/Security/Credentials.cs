using System.Security.Cryptography;
using System.Text;

namespace BrambleGlade.Server;

/// <summary>The tokens of accounts. Only their hashes are kept; being long and random, they need no salt.</summary>
static class Credentials
{
    const int TokenLength = 64;

    // Older tokens stay good for a while: they are on the player's other devices, or in a cloud that was not reached.
    const int KeptPerKind = 20;

    public static string Issue(Work work, CredentialKind kind, string userId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        work.Db.Execute(
            """
            INSERT INTO Credentials (Hash, Kind, UserId) VALUES (@hash, @kind, @userId);
            DELETE FROM Credentials WHERE Id IN (
                SELECT Id FROM Credentials WHERE UserId = @userId AND Kind = @kind ORDER BY Id DESC LIMIT -1 OFFSET @KeptPerKind)
            """,
            new
            {
                hash = Hash(token),
                kind,
                userId,
                KeptPerKind,
            }
        );
        return token;
    }

    /// <summary>The id of the account that a token belongs to, if any.</summary>
    public static string? Owner(Work work, CredentialKind kind, string token) =>
        work.Db.ExecuteScalar<string>(
            "SELECT UserId FROM Credentials WHERE Hash = @hash AND Kind = @kind",
            new { hash = Hash(token), kind }
        );

    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
