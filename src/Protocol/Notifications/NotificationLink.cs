namespace BrambleGlade.Protocol;

/// <summary>A button under a notification.</summary>
public sealed class NotificationLink
{
    public string ButtonText { get; set; } = "";
    public string Url { get; set; } = "";
}
