/*
 * Fetches levels in two ways. The list methods differ in their endpoint and share FetchFeed, whose
 * body makes the call a POST and carries the page's start and size. The daily challenge and the
 * level of the week have no body, so they are GETs, and their answer must hold a level to count.
 * No call sets a Gate, so the full gate comes first, and failSilently silences that gate as well
 * as the failure dialogs.
 */
namespace BrambleGlade.Online;

/// <summary>The level feeds, the daily challenge and the level of the week.</summary>
public static class BrowserAPI
{
    const string dailyChallengeEndpoint = "level/daily-challenge";
    const string levelOfTheWeekEndpoint = "level/level-of-the-week";

    /// <param name="amount">0 leaves the page's size to the server.</param>
    public static void FetchFeed(
        string endpoint,
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) =>
        new ServerCall(endpoint)
        {
            Silent = failSilently,
            Body = new() { ["Amount"] = amount, ["FromIndex"] = fromIndex },
        }.Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);

    /// <summary>
    /// The page is asked for by position: fromIndex 20 and amount 10 go out as they are, with no
    /// check here. Answers.Record turns an answer with a null entry in one of its lists into null,
    /// so the callback's record has no such holes.
    /// </summary>
    public static void FetchNewLevels(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) => FetchFeed("browse/new", fromIndex, amount, onComplete, failSilently);

    public static void FetchBoostedLevels(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) => FetchFeed("browse/boosted", fromIndex, amount, onComplete, failSilently);

    public static void FetchBoostableLevels(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) => FetchFeed("browse/boostable", fromIndex, amount, onComplete, failSilently);

    public static void FetchTrendingLevels(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) => FetchFeed("browse/trending", fromIndex, amount, onComplete, failSilently);

    public static void FetchPopularLevels(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) => FetchFeed("browse/popular", fromIndex, amount, onComplete, failSilently);

    /// <summary>
    /// Past challenges come as an ordinary level feed, not as DailyChallengeResponse, so the check
    /// for a Level in FetchDailyChallenge does not apply to them.
    /// </summary>
    public static void FetchPreviousDailyChallenges(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) => FetchFeed("browse/previous-daily-challenges", fromIndex, amount, onComplete, failSilently);

    public static void FetchPreviousLevelsOfTheWeek(
        int fromIndex,
        int amount,
        Action<bool, LevelFeedRespone?>? onComplete,
        bool failSilently = false
    ) => FetchFeed("browse/previous-levels-of-the-week", fromIndex, amount, onComplete, failSilently);

    /// <summary>
    /// A readable answer whose Level is null is turned into null by Fetch and handled as invalid,
    /// so a callback with true can rely on Level. HiddenOnFailure makes Run hide the loading
    /// overlay when the request gets no answer text; after a success, hiding it is the caller's
    /// job.
    /// </summary>
    public static void FetchDailyChallenge(
        Action<bool, DailyChallengeResponse?>? onComplete,
        bool failSilently = false
    ) =>
        new ServerCall(dailyChallengeEndpoint) { Silent = failSilently, Loading = Loading.HiddenOnFailure }.Fetch(
            onComplete,
            OnInvalid.FailureThenNoticeUnlessSilent,
            answer => answer.Level is not null
        );

    /// <summary>
    /// Follows the same rules as FetchDailyChallenge: success means that Level is there, and the
    /// caller then hides the overlay.
    /// </summary>
    public static void FetchLevelOfTheWeek(
        Action<bool, LevelOfTheWeekResponse?>? onComplete,
        bool failSilently = false
    ) =>
        new ServerCall(levelOfTheWeekEndpoint) { Silent = failSilently, Loading = Loading.HiddenOnFailure }.Fetch(
            onComplete,
            OnInvalid.FailureThenNoticeUnlessSilent,
            answer => answer.Level is not null
        );
}
