using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>What the menu asks of the server when it opens.</summary>
public static partial class MenuWebRequestManager
{
    /// <summary>The upload follows the download, so that it sends what the two sides have between them.</summary>
    public static void DoWebRequests()
    {
        UserAPI.DownloadBackup(_ => UserAPI.UploadBackup(), failSilently: true);
        NotificationAPI.GetUnreadNotificationCount(null);
    }
}
