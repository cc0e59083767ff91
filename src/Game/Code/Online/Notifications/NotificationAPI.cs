/*
 * Describes requests about notifications as ServerCall records and keeps the unread count between
 * them. No call sets a Gate, so each goes through Gate.Full, the enum's default, and needs a
 * profile and the player's agreement before it is sent. Asking for the count and marking as read
 * both end in SetCount, which stores the number and then raises the signal. Loading a page or
 * changing the push switches leaves the count alone.
 */
using System.Globalization;

namespace BrambleGlade.Online;

/// <summary>The player's feed of notifications, and the switches for push messages.</summary>
public static class NotificationAPI
{
    /// <summary>
    /// Request joins this directly to the host's address, so a leading slash here would double the
    /// one that the address ends with.
    /// </summary>
    const string getUnreadNotificationCountEndpoint = "notification/peek";
    const string getNotificationsEndpoint = "notification/get-latest";
    const string markAsReadEndpoint = "notification/mark-as-read";
    const string getNotificationToggleStatusEndpoint = "notification/status";
    const string toggleNotificationsEndpoint = "notification/toggle-notifications";

    public static readonly Signal<int> On_NotificationCountUpdate = new();

    /// <summary>The number of unread notifications; none until the server has first been asked.</summary>
    public static int? cachedNotificationCount { get; private set; }

    /// <summary>
    /// Silent also silences the gate, because SilentGate follows it when unset, so this can run
    /// without a dialog.
    /// </summary>
    public static void GetUnreadNotificationCount(Action<bool, int, Profile?>? onComplete) =>
        new ServerCall(getUnreadNotificationCountEndpoint) { Silent = true }.Run(
            (text, _) =>
            {
                if (text is null)
                {
                    // The cached count stays as it was and no signal is raised; the 0 here means
                    // unknown, which the false tells the caller.
                    onComplete?.Invoke(false, 0, null);
                    return;
                }
                // A text that is not a whole number counts as 0 and is still reported as a
                // success.
                SetCount(int.TryParse(text, CultureInfo.InvariantCulture, out int count) ? count : 0);
                // Read back from the cache because SetCount may have raised a negative number to
                // 0.
                onComplete?.Invoke(true, cachedNotificationCount ?? 0, SaveManager.currentSave.onlineProfile);
            }
        );

    /// <summary>Any failure, a refused gate included, gives an empty page, so that the list can end its load.</summary>
    public static void GetNotifications(int fromIndex, Action<bool, NotificationFeedResponse>? onComplete) =>
        new ServerCall(getNotificationsEndpoint)
        {
            Loading = Loading.DuringRequest,
            Headers = { ["fromIndex"] = fromIndex.ToString(CultureInfo.InvariantCulture) },
        }.Fetch<NotificationFeedResponse>(
            (success, page) => onComplete?.Invoke(success, page ?? new()),
            OnInvalid.FailureThenNoticeUnlessSilent
        );

    public static void MarkAsRead(List<Notification> readNotifications)
    {
        // FindAll makes a list of its own, so its Count still holds after OnReady has set the Read
        // flags, and when the caller changes the list meanwhile.
        var unread = readNotifications.FindAll(notification => !notification.Read);
        if (unread.Count == 0)
        {
            // Reached for an empty list and for one whose notifications are all read; no request
            // is made.
            Log.Error("List is Empty!");
            return;
        }
        // OnReady sets the flags once the gate is passed, before the server has answered. A second
        // call with the same records then finds nothing unread and cannot lower the count twice.
        // If the gate refuses, the flags stay unset.
        new ServerCall(markAsReadEndpoint)
        {
            Silent = true,
            IsPatch = true,
            Body = new() { ["ReadNotificationsIds"] = unread.ConvertAll(notification => notification.NotificationId) },
            OnReady = () => unread.ForEach(notification => notification.Read = true),
            FailureLog = "Failed Silently: Unable to mark notifications as read",
        }.Send(success =>
        {
            // With 5 cached and 3 newly read, the count becomes 2. With nothing cached it is 0 -
            // 3, which SetCount turns into 0.
            if (success)
                SetCount((cachedNotificationCount ?? 0) - unread.Count);
        });
    }

    public static void GetNotificationToggleStatus(
        Action<bool, PushNotificationStatusResponse?>? onComplete,
        bool failSilently = false
    ) =>
        new ServerCall(getNotificationToggleStatusEndpoint) { Silent = failSilently }.Fetch(
            onComplete,
            OnInvalid.NoticeFailureOnOk
        );

    /// <param name="onComplete">Is called only on success.</param>
    public static void ToggleNotifications(
        bool followedPlayedLevel,
        bool followedLikedLevel,
        bool followedPublishedLevel,
        bool myLevelIsLevelOfTheWeek,
        bool newFollower,
        bool worldRecordBeaten,
        bool newDailyChallenge,
        bool dailyChallengeResults,
        Action<bool>? onComplete
    ) =>
        new ServerCall(toggleNotificationsEndpoint)
        {
            Silent = true,
            IsPatch = true,
            Body = new()
            {
                ["Notification_FollowedPlayedLevel"] = followedPlayedLevel,
                ["Notification_FollowedLikedLevel"] = followedLikedLevel,
                ["Notification_FollowedPublishedLevel"] = followedPublishedLevel,
                ["Notification_MyLevelIsLevelOfTheWeek"] = myLevelIsLevelOfTheWeek,
                ["Notification_NewFollower"] = newFollower,
                ["Notification_WorldRecordBeaten"] = worldRecordBeaten,
                ["Notification_NewDailyChallenge"] = newDailyChallenge,
                ["Notification_DailyChallengeResults"] = dailyChallengeResults,
            },
            FailureLog = "Failed Silently: Unable to set the notification switches",
        }.Send(success =>
        {
            if (success)
                onComplete?.Invoke(true);
        });

    /// <summary>
    /// The one place that writes the count. It stores before it raises, so a listener that reads
    /// the property sees the new number, and it raises even when the number is unchanged.
    /// </summary>
    static void SetCount(int count)
    {
        cachedNotificationCount = Math.Max(0, count);
        On_NotificationCountUpdate.Raise(cachedNotificationCount.Value);
    }
}
