using System.Text.RegularExpressions;

namespace BrambleGlade.Online;

/// <summary>The only way for the server's words into the log. It leaves out tokens and pass phrases.</summary>
static partial class SafeLog
{
    const int MaxLength = 1000;
    const string Mask = "***";

    public static bool IsVerbose => Globals.debugConstants.verboseLogging;

    public static void Error(string text) => Log.Error(Censor(text));

    public static void Warning(string text) => Log.Warning(Censor(text));

    static string Censor(string text)
    {
        string?[] secrets =
        [
            SaveManager.currentSave.onlineProfile?.token,
            SaveManager.RestoreToken,
            Globals.clientSecret.tokenPassPhrase,
            Globals.clientSecret.salt,
        ];
        foreach (string? secret in secrets)
            if (!string.IsNullOrEmpty(secret))
                text = text.Replace(secret, Mask);

        // An answer can also hold a token that the game does not know yet.
        return TokenMember().Replace(text[..Math.Min(text.Length, MaxLength)], "$1" + Mask);
    }

    [GeneratedRegex("""(token"\s*:\s*")[^"]*""", RegexOptions.IgnoreCase)]
    private static partial Regex TokenMember();
}
