using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that counts the unread notifications and opens the feed.</summary>
public sealed class NotificationButton : Component
{
    Label TextMesh = null!;

    public static void OnClick() => PopupCanvas.instance.GoDeeper(PopupCanvas.instance.notificationView);

    protected override void OnAttach()
    {
        var face = Box.BlankButton(Theme.Cream, OnClick).surface;
        var holder = face.AddRect("Icon").At(Anchor.Left, 10, 0, 30, 30);
        var icon = holder.AddRect("Bell");
        icon.Icon("bell", Theme.Ink);
        icon.Add(new UnreadShake());
        var caption = face.AddRect("Caption").Inset(44, 2, 42, 2);
        caption.Text(TranslationKey.Menu_Notifications, 22, FontType.Stylized);
        caption.Add(new IconGivesWay(holder, besideIcon: 44, withoutIcon: 10));
        TextMesh = face.AddRect("Unread").AlongRight(34, gap: 6).Text("", 20, FontType.Stylized, Theme.Red).Plain();
    }

    protected override void OnEnable()
    {
        Listen(NotificationAPI.On_NotificationCountUpdate, ShowCount);
        if (NotificationAPI.cachedNotificationCount is { } count)
            ShowCount(count);
    }

    void ShowCount(int count) => TextMesh.Text = $"({ProfileView.Count(count)})";
}
