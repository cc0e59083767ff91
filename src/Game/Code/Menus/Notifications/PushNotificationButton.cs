using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that opens the switches for push messages.</summary>
public sealed class PushNotificationButton : Component
{
    public void OnClick() => this.Bump(Box).Then(FetchStatus);

    protected override void OnAttach() => Box.IconButton("gear", Theme.Purple, OnClick);

    static void Open(PushNotificationStatusResponse? status)
    {
        var canvas = PopupCanvas.instance;
        if (status is not null)
            canvas.GoDeeper(canvas.notificationOptionsView, () => canvas.notificationOptionsView.Initalise(status));
    }

    /// <summary>The player may have left the view during the punch.</summary>
    void FetchStatus()
    {
        if (Object.Get<Button>()!.Reacts)
            this.Request<PushNotificationStatusResponse>(
                done => NotificationAPI.GetNotificationToggleStatus(done),
                Open
            );
    }
}
