using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace BrambleGlade.Server;

/// <summary>Checks the proof that a request comes from the game: its device id, the salt and the minute, encrypted.</summary>
static class ClientSecret
{
    static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(15);

    public static void Require(Call call, ServerSecrets secrets)
    {
        var clientId = call.Header("ClientId");
        var start = $"{clientId}:{secrets.Salt}:";
        var text = Decrypt(call.Header("ClientSecret"), secrets);
        if (
            clientId.Length == 0
            || !text.StartsWith(start, StringComparison.Ordinal)
            || Minute(text[start.Length..]) is not { } minute
        )
            throw Refusal.Unauthorized();
        if ((call.Now - minute).Duration() > ClockTolerance)
            throw Refusal.Saying("Your device's clock is wrong. Please set it and try again.");
    }

    static string Decrypt(string secret, ServerSecrets secrets)
    {
        using var key = secrets.OpenKey();
        try
        {
            return Encoding.Unicode.GetString(
                key.Decrypt(Convert.FromBase64String(secret), RSAEncryptionPadding.Pkcs1)
            );
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return "";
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
