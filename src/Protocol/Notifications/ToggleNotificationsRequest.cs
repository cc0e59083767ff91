namespace BrambleGlade.Protocol;

/// <summary>All eight switches, as the player wants them from now on.</summary>
public sealed class ToggleNotificationsRequest : PushNotificationStatusResponse;
