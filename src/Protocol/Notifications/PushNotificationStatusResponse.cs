/*
 * Holds one switch for each event, all off until set. ToggleNotificationsRequest inherits them, so
 * the state read and the state sent have the same shape, and a switch added here appears in both.
 */
namespace BrambleGlade.Protocol;

/// <summary>The events that a player wants to be told about.</summary>
public class PushNotificationStatusResponse
{
    public bool Notification_FollowedPlayedLevel { get; set; }
    public bool Notification_FollowedLikedLevel { get; set; }
    public bool Notification_FollowedPublishedLevel { get; set; }
    public bool Notification_MyLevelIsLevelOfTheWeek { get; set; }
    public bool Notification_NewFollower { get; set; }
    public bool Notification_WorldRecordBeaten { get; set; }
    public bool Notification_NewDailyChallenge { get; set; }
    public bool Notification_DailyChallengeResults { get; set; }
}
