namespace BrambleGlade.Protocol;

/// <summary>
/// Why the server refused a request. It travels by name in the header <see cref="Header"/>, beside the English
/// sentence of the body, so that a game can say it in its player's language while an older one shows the sentence.
/// Names are on the wire: they never change.
/// </summary>
public enum RefusalReason
{
    ClockIsWrong,
    BetTooHigh,
    NoSuchLevel,
    NotALevelName,
    LevelDamaged,
    NoRoomForLevels,
    NotTheCreator,
    PictureTooLarge,
    RatingOwnLevel,
    BoostingOthersLevel,
    NeedsNoBoost,
    BoostAmount,
    NotEnoughBananas,
    UploadsBusy,
    NoAccountForBackup,
    NoSuchPlayer,
    NotANickname,
    NicknameTaken,
    FollowingYourself,
    NoRoomForClips,
    DiskFull,
    RoomOverBudget,
    PublishedEnoughToday,
    TooManyAccountsFromNetwork,

    /// <summary>The token is sound, but its account is not on this server: the server was put back to an older copy.</summary>
    UnknownAccount,
}

public static class Refusals
{
    public const string Header = "Refusal";

    /// <summary>The reason that a header names, or null for one that this version does not know.</summary>
    public static RefusalReason? Parse(string? name) =>
        name is [>= 'A' and <= 'Z', ..] && Enum.TryParse<RefusalReason>(name, out var reason) && Enum.IsDefined(reason)
            ? reason
            : null;
}
