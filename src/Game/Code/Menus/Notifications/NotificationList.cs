using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The paged list of notifications. Those on a page count as read once it has come.</summary>
public sealed class NotificationList : PagedList
{
    public void LoadNotifications()
    {
        ClearMessages();
        FetchNotifications(0);
    }

    public void ClearMessages() => Clear();

    public void FetchNotifications(int fromIndex) =>
        NotificationAPI.GetNotifications(
            fromIndex,
            AwaitPage<NotificationFeedResponse>(Add, "Unable to get notifications")
        );

    public void SpawnMessage(Notification notification) =>
        AddRow(NotificationElement.Height).Add(new NotificationElement()).SetMessage(notification);

    protected override void FetchNextPage() => FetchNotifications(currentIndex);

    protected override void OnExhausted() => Log.Info("No More notifications to load!");

    void Add(NotificationFeedResponse page)
    {
        PageSize = page.NotifcationsPrPage;
        page.Notifications.ForEach(SpawnMessage);
        if (page.Notifications.Exists(notification => !notification.Read))
            NotificationAPI.MarkAsRead(page.Notifications);
    }
}
