namespace BrambleGlade.Shell;

/// <summary>The desktop's way to share: the clipboard, with a notice that says so.</summary>
public static class ShareSheet
{
    public static void Share(string text)
    {
        text.CopyToClipboard();
        DialogCanvas.instance?.ShowNotice(TranslationKey.Generic_CopiedToClipboard);
    }
}
