/*
 * Decides in which order a caller hears of an unusable answer and the player sees the notice. The
 * variants whose names end in OnOk hand fail to the dialog, so the call stays open until the
 * message is dismissed; the others run fail themselves.
 */
namespace BrambleGlade.Online;

/// <summary>The variants of <see cref="InvalidAnswer"/>. Each fails the call exactly once.</summary>
static class OnInvalid
{
    /// <summary>
    /// The caller's failure handling runs before the notice is queued; a silent call gets that
    /// handling alone.
    /// </summary>
    public static void FailureThenNoticeUnlessSilent(string text, bool isSilent, Action fail)
    {
        fail();
        if (!isSilent)
            ShowNotice();
    }

    public static void NoticeFailureOnOk(string text, bool isSilent, Action fail) => ShowNotice(fail);

    /// <summary>
    /// Showing the notice does not wait for its OK, so fail runs while the message is still up or
    /// queued.
    /// </summary>
    public static void NoticeThenFailure(string text, bool isSilent, Action fail)
    {
        ShowNotice();
        fail();
    }

    public static void LoggedFailureThenNotice(string text, bool isSilent, Action fail)
    {
        SafeLog.Error(text);
        fail();
        ShowNotice();
    }

    public static void NoticeUnlessSilentFailureOnOk(string text, bool isSilent, Action fail)
    {
        if (isSilent)
            fail();
        else
            ShowNotice(fail);
    }

    /// <summary>
    /// Builds the handler around a title chosen by the caller; the silent flag is ignored.
    /// </summary>
    public static InvalidAnswer LoggedNoticeFailureOnOk(TranslationKey title = TranslationKey.Generic_ServerError) =>
        (text, _, fail) =>
        {
            SafeLog.Error(text);
            ShowNotice(fail, title);
        };

    /// <summary>No notice: only a line in the log.</summary>
    public static InvalidAnswer LogOnly(string error) =>
        (_, _, fail) =>
        {
            Log.Error(error);
            fail();
        };

    /// <summary>
    /// TellFailure merges messages with equal title and text, so several bad answers can share one
    /// dialog, and each onOk still runs once.
    /// </summary>
    static void ShowNotice(Action? onOk = null, TranslationKey title = TranslationKey.Generic_ServerError) =>
        Prompt.TellFailure(new(title, TranslationKey.Generic_InvalidResponse), onOk, urgent: true);
}
