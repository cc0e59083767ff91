using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>Checks the proof that a request comes from the game: its device id, the salt and the minute, encrypted.</summary>
static class ClientSecret
{
    /// <summary>The proofs that are decrypted at once; the others wait for them.</summary>
    public const int ChecksAtOnce = 2;

    static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(15);

    /// <summary>A proof that has passed its check, with its cipher text, which tells it from every other.</summary>
    public sealed record Proof(byte[] CipherText);

    /// <summary>Spends a checked proof, inside the turn: one proof never serves two requests.</summary>
    public static void Spend(Call call)
    {
        // The padding is random, so the game sends a new proof each time, even within the same minute.
        var nonce = SHA256.HashData(call.Proof.CipherText);
        var forgetOn = (call.Now + 2 * ClockTolerance).UtcTicks;
        if (
            call.Db.Execute("INSERT OR IGNORE INTO SpentTokens VALUES (@nonce, @forgetOn)", new { nonce, forgetOn })
            == 0
        )
            throw Refusal.Unauthorized();
    }

    /// <summary>Checks the proof in a request's headers. It costs a decryption with the private key, so no turn waits for it.</summary>
    public static Proof Check(IHeaderDictionary headers, ServerSecrets secrets, DateTimeOffset now)
    {
        var clientId = headers["ClientId"].ToString();
        var start = $"{clientId}:{secrets.Salt}:";
        var (cipherText, text) = Decrypt(headers["ClientSecret"].ToString(), secrets);
        if (
            clientId.Length == 0
            || !text.StartsWith(start, StringComparison.Ordinal)
            || Minute(text[start.Length..]) is not { } minute
        )
            throw Refusal.Unauthorized();
        if ((now - minute).Duration() > ClockTolerance)
            throw Refusal.Saying(
                RefusalReason.ClockIsWrong,
                "Your device's clock is wrong. Please set it and try again."
            );
        return new(cipherText);
    }

    static (byte[] CipherText, string Text) Decrypt(string secret, ServerSecrets secrets)
    {
        using var key = secrets.OpenKey();
        try
        {
            // Only a block of the key's full length, so that no other spelling of the same proof passes.
            var cipherText = Convert.FromBase64String(secret);
            return cipherText.Length == key.KeySize / 8
                ? (cipherText, Encoding.Unicode.GetString(key.Decrypt(cipherText, RSAEncryptionPadding.Pkcs1)))
                : ([], "");
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return ([], "");
        }
    }

    static DateTimeOffset? Minute(string text) =>
        DateTimeOffset.TryParseExact(
            text,
            "yyyy:M:d:H:m",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var minute
        )
            ? minute
            : null;
}
