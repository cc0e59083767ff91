namespace BrambleGlade.Online;

/// <summary>Who this client is, and whether the server still serves its version.</summary>
public static class Client
{
    public static string clientId => Platform.System.DeviceId;

    /// <summary>Proves that a request comes from this game on this device in this minute. Null when it cannot be built.</summary>
    public static string? GetClientVerificationSecret()
    {
        var now = Time.Now.UtcDateTime;
        string text = string.Join(
            ':',
            clientId,
            Globals.clientSecret.salt,
            now.Year,
            now.Month,
            now.Day,
            now.Hour,
            now.Minute
        );
        return RSAEncrypt.Encrypt(text, DoOAEPPadding: false) is { } secret ? Convert.ToBase64String(secret) : null;
    }

    /// <param name="onComplete">Gets whether the check could be made, and whether this client is up to date.</param>
    public static void VerifyVersion(bool failSilently, Action<bool, bool> onComplete) =>
        SystemAPI.GetClientVersion(
            failSilently,
            (_, earliest) =>
            {
                if (earliest is null)
                    onComplete(false, false);
                else if (!ClientVersion.Parse(Application.Version, out var own))
                {
                    Log.Error("'Application Version' bad SYNTAX");
                    WebErrorHandler.PresentToPlayer(
                        TranslationKey.Error_BadOwnVersion,
                        () => onComplete(false, false),
                        failSilently
                    );
                }
                else if (own.IsNewerThanOrEqual(earliest))
                    onComplete(true, true);
                else
                    ReportOutdated(own, earliest, failSilently, () => onComplete(true, false));
            }
        );

    static void ReportOutdated(ClientVersion own, ClientVersion earliest, bool failSilently, Action onComplete)
    {
        Log.Error("Client Outdated!");
        if (failSilently)
        {
            onComplete();
            return;
        }
        Prompt.TellFailure(
            Dialog.Formatted(
                TranslationKey.Error_OutdatedClient_Title,
                TranslationKey.Error_OutdatedClient_Body,
                own,
                earliest
            ),
            onComplete
        );
    }
}
