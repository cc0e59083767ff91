namespace BrambleGlade.Online;

/// <summary>Tells the player, or only the log, why an exchange failed. Then the caller's continuation runs, exactly once.</summary>
public static class WebErrorHandler
{
    const string Advice =
        "There might be a problem with your internet connection or the server is not responding. Please try again.";

    // A longer text of the server's would push the dialog's button off the screen.
    const int MaxMessageLength = 400;

    public static void Handle(
        long responseCode,
        string error,
        string url,
        string downloadHandlerText,
        bool failSilently,
        Action? onComplete
    ) => Handle(new WebError(responseCode, error, downloadHandlerText, url), failSilently, onComplete);

    public static void Handle(WebError error, bool failSilently, Action? onComplete)
    {
        if (SafeLog.IsVerbose)
            SafeLog.Error($"{error.responseCode}: {error.error}: {error.downloadHandlerText}");
        PresentToPlayer(Describe(error), onComplete, failSilently);
    }

    public static void PresentToPlayer(string errorMsg, Action? onComplete, bool failSilently)
    {
        if (failSilently)
        {
            if (SafeLog.IsVerbose)
                SafeLog.Warning("Failed Silently: " + errorMsg);
            onComplete?.Invoke();
            return;
        }
        if (SafeLog.IsVerbose)
            SafeLog.Error(errorMsg);
        Prompt.TellFailure(Prompt.Error(errorMsg[..Math.Min(errorMsg.Length, MaxMessageLength)]), onComplete);
    }

    static string Describe(WebError error)
    {
        if (error.responseCode == Wire.MessageStatus && !string.IsNullOrWhiteSpace(error.downloadHandlerText))
            return error.downloadHandlerText;
        string sentence = error switch
        {
            { responseCode: 0, error: "Request timeout" } => $"Request timeout. {Advice}",
            { responseCode: 0 } => $"Unable to reach server. {Advice}",
            _ => StatusSentences.Of(error.responseCode),
        };
        return $"{sentence}\nError code: #{error.responseCode}";
    }
}
