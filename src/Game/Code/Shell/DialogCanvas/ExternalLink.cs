namespace BrambleGlade.Shell;

/// <summary>Opens a web page, and where no browser opens, hands the player its address.</summary>
public static class ExternalLink
{
    /// <returns>Whether the address was an http or https one.</returns>
    public static bool Open(string? link) => Platform.OpenLink(link, TellAddress);

    static void TellAddress(Uri address)
    {
        address.AbsoluteUri.CopyToClipboard();
        Dialog
            .Formatted(TranslationKey.Generic_Error, TranslationKey.Generic_BrowserDidNotOpen, address.AbsoluteUri)
            .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
            .Show();
    }
}
