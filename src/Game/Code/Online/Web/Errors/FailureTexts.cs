using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Online;

/// <summary>The game's own words, in the player's language, for the failures that it knows.</summary>
static class FailureTexts
{
    /// <summary>Names the obstacle of an account from another server, as the server names its refusals.</summary>
    public const string ForeignAccount = "ForeignAccount";

    /// <summary>Names the obstacle of a server whose address is not safe to send an account over.</summary>
    public const string InsecureAddress = "InsecureAddress";

    const int TooManyRequests = 429;
    const int InsufficientStorage = 507;

    public static TranslationKey? Of(WebError error) =>
        error switch
        {
            { responseCode: 0, isUntrusted: true, certificateNames: not null } => Error_CertificateForAnotherName,
            { responseCode: 0, isUntrusted: true } => Error_UntrustedCertificate,
            { responseCode: 0, error: "Request timeout" } => Error_Timeout,
            { responseCode: 0 } => Error_Unreachable,
            { refusal: ForeignAccount } => Error_ForeignAccount,
            { refusal: InsecureAddress } => Error_InsecureAddress,
            _ when Refusals.Parse(error.refusal) is { } reason => Of(reason),
            // Whatever the server says beside them, these say what is wrong and what to do.
            { responseCode: TooManyRequests } => Error_ServerBusy,
            { responseCode: InsufficientStorage } => Error_DiskFull,
            _ => null,
        };

    /// <summary>What the text of <see cref="Of(WebError)"/> names: for a certificate of another name, both names.</summary>
    public static object?[] ArgumentsOf(WebError error) =>
        error.certificateNames is { } names && Uri.TryCreate(error.requestUrl, UriKind.Absolute, out var address)
            ? [names, address.Host]
            : [];

    static TranslationKey? Of(RefusalReason reason) =>
        reason switch
        {
            RefusalReason.ClockIsWrong => Refusal_ClockIsWrong,
            RefusalReason.BetTooHigh => Refusal_BetTooHigh,
            RefusalReason.NoSuchLevel => Refusal_NoSuchLevel,
            RefusalReason.NotALevelName => Refusal_NotALevelName,
            RefusalReason.LevelDamaged => Refusal_LevelDamaged,
            RefusalReason.NoRoomForLevels => Refusal_NoRoomForLevels,
            RefusalReason.NotTheCreator => Refusal_NotTheCreator,
            RefusalReason.PictureTooLarge => Refusal_PictureTooLarge,
            RefusalReason.RatingOwnLevel => Refusal_RatingOwnLevel,
            RefusalReason.BoostingOthersLevel => Refusal_BoostingOthersLevel,
            RefusalReason.NeedsNoBoost => Refusal_NeedsNoBoost,
            RefusalReason.BoostAmount => Refusal_BoostAmount,
            RefusalReason.NotEnoughBananas => Refusal_NotEnoughBananas,
            RefusalReason.UploadsBusy => Error_ServerBusy,
            RefusalReason.NoAccountForBackup => Refusal_NoAccountForBackup,
            RefusalReason.NoSuchPlayer => Refusal_NoSuchPlayer,
            RefusalReason.NotANickname => Nickname_Rules,
            RefusalReason.NicknameTaken => Refusal_NicknameTaken,
            RefusalReason.FollowingYourself => Refusal_FollowingYourself,
            RefusalReason.NoRoomForClips => Refusal_NoRoomForClips,
            RefusalReason.DiskFull => Error_DiskFull,
            RefusalReason.RoomOverBudget => Refusal_RoomOverBudget,
            RefusalReason.PublishedEnoughToday => Refusal_PublishedEnoughToday,
            RefusalReason.TooManyAccountsFromNetwork => Refusal_TooManyAccountsFromNetwork,
            _ => null,
        };
}
