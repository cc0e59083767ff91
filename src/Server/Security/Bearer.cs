namespace BrambleGlade.Server;

/// <summary>A one-time token that has passed its checks, but for the checksum of the body that is yet to come.</summary>
sealed record Bearer(string UserId, string Checksum)
{
    const string Scheme = "Bearer ";

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    /// <summary>Checks an Authorization header, and makes sure that it is never accepted again.</summary>
    public static Bearer Redeem(string header, ServerSecrets secrets, Database database)
    {
        var cipherText = header.StartsWith(Scheme, StringComparison.Ordinal) ? header[Scheme.Length..] : "";
        var token = OneTimeToken.Decipher(cipherText, secrets.TokenPassPhrase) ?? throw Refusal.Unauthorized();
        return database.Run(work =>
        {
            if (
                (work.Now - token.tokenTime).Duration() > Lifetime
                || Credentials.Owner(work, CredentialKind.Account, token.token) is not { } userId
                || !Spend(work, OneTimeToken.Nonce(cipherText))
            )
                throw Refusal.Unauthorized();

            work.Db.Execute(
                "UPDATE Accounts SET LastActive = @Ticks WHERE UserId = @userId",
                new { work.Ticks, userId }
            );
            return new Bearer(userId, token.checksum);
        });
    }

    static bool Spend(Work work, byte[] nonce)
    {
        // A token is fresh from one lifetime before its time until one after it.
        var forgetOn = (work.Now + 2 * Lifetime).UtcTicks;
        work.Db.Execute("DELETE FROM SpentTokens WHERE ForgetOn < @Ticks", new { work.Ticks });
        return work.Db.Execute("INSERT OR IGNORE INTO SpentTokens VALUES (@nonce, @forgetOn)", new { nonce, forgetOn })
            == 1;
    }
}
