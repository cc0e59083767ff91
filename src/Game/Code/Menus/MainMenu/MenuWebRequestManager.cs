using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>What the menu asks of the server when it opens.</summary>
public static partial class MenuWebRequestManager
{
    /// <summary>The upload follows the download, so that it sends what the two sides have between them.</summary>
    public static void DoWebRequests()
    {
        UserAPI.DownloadBackup(_ => UserAPI.UploadBackup(PaidFor), failSilently: true);
        NotificationAPI.GetUnreadNotificationCount((_, _, _) => ProfileButton.instance?.TryShow());
        DeepLinkSingleton.instance.LoadCachedShareCode();
        DeepLinkSingleton.instance.LoadCachedUserId();
    }

    /// <summary>The server pays for campaign levels when it hears of them, which is after the first download.</summary>
    static void PaidFor(bool hasUploaded)
    {
        if (hasUploaded)
            Wallet.Refresh();
    }
}
