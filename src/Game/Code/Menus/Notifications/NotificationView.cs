namespace BrambleGlade.Menus;

/// <summary>The player's feed of notifications, on their own colour.</summary>
public sealed class NotificationView : PopupView
{
    public NotificationList notificationList { get; private set; } = null!;

    public override void Show(Action? onExit = null, bool instant = false, Action? onComplete = null)
    {
        this.WithProfile(profile => Host.TintBackground(profile.color));
        notificationList.ClearMessages();
        base.Show(onExit, instant, onComplete + notificationList.LoadNotifications);
    }

    public void OnClickClose() => Exit();

    protected override void Build()
    {
        AddHeader(TranslationKey.NotificationWidget_Header, OnClickClose);
        AddHeaderSlot("PushSettings").Add(new PushNotificationButton());
        notificationList = AddBody().Add(new NotificationList());
    }
}

public static class NotificationViewOpening
{
    extension(PopupCanvas canvas)
    {
        public NotificationView notificationView => canvas.View<NotificationView>();
    }
}
