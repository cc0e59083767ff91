using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>A one-time token that has passed its checks, but for the checksum of the body that is yet to come.</summary>
sealed record Bearer(string UserId, string Checksum)
{
    const string Scheme = "Bearer ";

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    /// <summary>For each server, the tokens spent while its disk was full and when to forget them, until it has room.</summary>
    static readonly ConditionalWeakTable<Database, ConcurrentDictionary<string, long>> Unsaved = [];

    /// <summary>
    /// Checks an Authorization header, and makes sure that it is never accepted again. While the disk is full the token
    /// is remembered in memory, so that reads go on.
    /// Its turn is waited for without a thread.
    /// </summary>
    public static async Task<Bearer> Redeem(string header, ServerSecrets secrets, Database database)
    {
        var cipherText = header.StartsWith(Scheme, StringComparison.Ordinal) ? header[Scheme.Length..] : "";
        var token = OneTimeToken.Decipher(cipherText, secrets.TokenPassPhrase) ?? throw Refusal.Unauthorized();
        var nonce = Convert.ToHexString(OneTimeToken.Nonce(cipherText));
        var unsaved = Unsaved.GetOrCreateValue(database);
        try
        {
            var (bearer, saved) = await database.RunAsync(work =>
            {
                var bearer = Check(work, token, nonce, unsaved);
                return (bearer, Keep(work, bearer, nonce, unsaved));
            });
            foreach (var spent in saved)
                unsaved.TryRemove(spent, out _);
            return bearer;
        }
        catch (Refusal refusal) when (refusal.Status == StatusCodes.Status507InsufficientStorage)
        {
            return await database.RunAsync(work =>
            {
                var bearer = Check(work, token, nonce, unsaved);
                foreach (var spent in unsaved.Where(spent => spent.Value < work.Ticks))
                    unsaved.TryRemove(spent);
                unsaved[nonce] = ForgetOn(work);
                return bearer;
            });
        }
    }

    static Bearer Check(Work work, OneTimeToken token, string nonce, IDictionary<string, long> unsaved)
    {
        if (
            (work.Now - token.tokenTime).Duration() > Lifetime
            || unsaved.ContainsKey(nonce)
            || work.Db.ExecuteScalar<bool>(
                "SELECT COUNT(*) FROM SpentTokens WHERE Nonce = @bytes",
                new { bytes = Convert.FromHexString(nonce) }
            )
        )
            throw Refusal.Unauthorized();
        // Only a game with this server's pass phrase gets this far, and its account token is no guess: what it learns
        // is that it has to make a new account, which is what its player needs to hear.
        return Credentials.Owner(work, CredentialKind.Account, token.token) is { } userId
            ? new Bearer(userId, token.checksum)
            : throw Refusal.UnknownAccount();
    }

    /// <summary>Writes what comes with every signed-in request, and gives the tokens from memory that were dealt with.</summary>
    static List<string> Keep(Work work, Bearer bearer, string nonce, IDictionary<string, long> unsaved)
    {
        work.Db.Execute("DELETE FROM SpentTokens WHERE ForgetOn < @Ticks", new { work.Ticks });
        var held = unsaved.ToList();
        foreach (
            var (spent, forgetOn) in held.Where(spent => spent.Value >= work.Ticks).Append(new(nonce, ForgetOn(work)))
        )
            work.Db.Execute(
                "INSERT OR IGNORE INTO SpentTokens VALUES (@bytes, @forgetOn)",
                new { bytes = Convert.FromHexString(spent), forgetOn }
            );

        work.Db.Execute(
            "UPDATE Accounts SET LastActive = @Ticks WHERE UserId = @UserId",
            new { work.Ticks, bearer.UserId }
        );
        // Rounds that are over are paid before the request runs, so that its answer shows their prizes.
        Contests.PayFinished(work);
        return [.. held.Select(spent => spent.Key)];
    }

    /// <summary>A token is fresh from one lifetime before its time until one after it.</summary>
    static long ForgetOn(Work work) => (work.Now + 2 * Lifetime).UtcTicks;
}
