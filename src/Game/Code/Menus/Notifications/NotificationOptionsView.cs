using BrambleGlade.Online;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Menus;

/// <summary>A switch for each kind of push message. Changes are sent when the view closes.</summary>
public sealed class NotificationOptionsView : PopupView
{
    /// <summary>In the order in which the server call takes them.</summary>
    static readonly (TranslationKey Caption, Func<PushNotificationStatusResponse, bool> IsOn)[] kinds =
    [
        (Menu_Notifications_Options_FollowedPlayedLevel, status => status.Notification_FollowedPlayedLevel),
        (Menu_Notifications_Options_FollowedLikedLevel, status => status.Notification_FollowedLikedLevel),
        (Menu_Notifications_Options_FollowedPublishedLevel, status => status.Notification_FollowedPublishedLevel),
        (Menu_Notifications_Options_MyLevelIsLevelOfTheWeek, status => status.Notification_MyLevelIsLevelOfTheWeek),
        (Menu_Notifications_Options_NewFollower, status => status.Notification_NewFollower),
        (Menu_Notifications_Options_WorldRecordBeaten, status => status.Notification_WorldRecordBeaten),
        (Menu_Notifications_Options_NewDailyChallenge, status => status.Notification_NewDailyChallenge),
        (Menu_Notifications_Options_DailyChallengeResults, status => status.Notification_DailyChallengeResults),
    ];

    readonly List<PushToggle> switches = [];
    bool[] cachedStatus = new bool[kinds.Length];

    public bool anyEnabled => Values.Contains(true);

    IEnumerable<bool> Values => switches.Select(toggle => toggle.GetValue());

    public void Initalise(PushNotificationStatusResponse status)
    {
        cachedStatus = [.. kinds.Select(kind => kind.IsOn(status))];
        foreach (var (toggle, isOn) in switches.Zip(cachedStatus))
            toggle.SetValue(isOn);
    }

    public bool ValuesHasChanged() => !Values.SequenceEqual(cachedStatus);

    public override void Close(bool instant = false, Action? onComplete = null)
    {
        if (ValuesHasChanged())
        {
            bool[] on = cachedStatus = [.. Values];
            NotificationAPI.ToggleNotifications(on[0], on[1], on[2], on[3], on[4], on[5], on[6], on[7], null);
        }
        base.Close(instant, onComplete);
    }

    public void OnClickClose() => Exit();

    protected override void Build()
    {
        AddHeader(Menu_Notifications_Options_Header, OnClickClose);
        var list = AddBody().CardList().Content;
        foreach (var (caption, _) in kinds)
            switches.Add(
                list.AddLine("Row", 72).Card().AddRect("Switch").Inset(16, 4, 12, 4).SwitchRow(caption, false)
            );
    }
}

public static class NotificationOptionsViewOpening
{
    extension(PopupCanvas canvas)
    {
        public NotificationOptionsView notificationOptionsView => canvas.View<NotificationOptionsView>();
    }
}
