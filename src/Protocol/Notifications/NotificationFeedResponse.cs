namespace BrambleGlade.Protocol;

/// <summary>One page of notifications, newest first.</summary>
public sealed class NotificationFeedResponse
{
    public int NotifcationsPrPage { get; set; }
    public List<Notification> Notifications { get; set; } = [];
}
