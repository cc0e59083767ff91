namespace BrambleGlade.Protocol;

/// <summary>What a notification is about.</summary>
public enum NotificationType
{
    Unknown,
    RecivedLike,
    FollowedCreatorPublishedANewLevel,
    SomeonePlayedYourLevel,
    LevelPublihed,
    DailyChallengeResult,
    Custom,
}
