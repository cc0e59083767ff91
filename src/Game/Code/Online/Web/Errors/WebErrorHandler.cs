namespace BrambleGlade.Online;

/// <summary>Tells the player, or only the log, why an exchange failed. Then the caller's continuation runs, exactly once.</summary>
public static class WebErrorHandler
{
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

    /// <summary>The failure handled last, in this run.</summary>
    public static WebError? lastFailure { get; private set; }

    public static void Handle(WebError error, bool failSilently, Action? onComplete)
    {
        lastFailure = error;
        if (SafeLog.IsVerbose)
            SafeLog.Error($"{error.responseCode}: {error.error}: {error.downloadHandlerText}");
        // The player can do nothing about it alone: whoever runs the server has to hear why.
        if (error.isUntrusted)
            SafeLog.Error(
                error.certificateNames is { } names
                    ? $"The server's certificate is for {names}, not for the name in {error.requestUrl}: {error.error}"
                    : $"The server's certificate is not trusted: {error.error}"
            );
        // The game's own sentence says it all, in the player's language: the server's, in English, would say it twice.
        if (FailureTexts.Of(error) is { } key)
            Present(DialogText.Format(key, FailureTexts.ArgumentsOf(error)), onComplete, failSilently);
        else
            PresentToPlayer(Describe(error), onComplete, failSilently);
    }

    /// <summary>Tells the player of a failure that the game itself found, in the player's language.</summary>
    public static void PresentToPlayer(TranslationKey failure, Action? onComplete, bool failSilently) =>
        Present(DialogText.Format(failure), onComplete, failSilently);

    public static void PresentToPlayer(string errorMsg, Action? onComplete, bool failSilently) =>
        Present(
            new DialogText(
                TranslationKey.Generic_Error,
                Cut(errorMsg),
                Globals.localizationConstants.defaultLanguage,
                isRightToLeftText: false
            ),
            onComplete,
            failSilently
        );

    static void Present(DialogText message, Action? onComplete, bool failSilently)
    {
        if (failSilently)
        {
            if (SafeLog.IsVerbose)
                SafeLog.Warning("Failed Silently: " + message.text);
            onComplete?.Invoke();
            return;
        }
        if (SafeLog.IsVerbose)
            SafeLog.Error(message.text ?? "");
        Prompt.TellFailure(new(new DialogText(TranslationKey.Generic_Error), message), onComplete);
    }

    static string Describe(WebError error) =>
        error.responseCode == Wire.MessageStatus && !string.IsNullOrWhiteSpace(error.downloadHandlerText)
            ? error.downloadHandlerText
            : $"{StatusSentences.Of(error.responseCode)}\nError code: #{error.responseCode}";

    static string Cut(string text) => text[..Math.Min(text.Length, MaxMessageLength)];
}
