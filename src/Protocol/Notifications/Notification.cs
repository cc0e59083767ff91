namespace BrambleGlade.Protocol;

/// <summary>A message in a player's feed.</summary>
public sealed class Notification
{
    public string NotificationId { get; set; } = "";
    public string UserId { get; set; } = "";
    public bool Read { get; set; }
    public NotificationType NotificationType { get; set; }
    public string Title { get; set; } = "";

    /// <summary>Empty for a message that is only a title.</summary>
    public string Body { get; set; } = "";
    public NotificationLink[] Links { get; set; } = [];
    public DateTimeOffset UpdatedOn { get; set; }
    public DateTimeOffset CreatedOn { get; set; }
}
