/*
 * Asks the server for endless mode's challenge, for a skip to another one, for a leaderboard page
 * and for the player's rank. The public methods differ in path, log line and options, and pass
 * these to the private Fetch, which turns them into one ServerCall behind the profile gate. Only
 * the two challenge calls add a test of the answer.
 */
namespace BrambleGlade.Online;

/// <summary>Endless mode's challenges and its leaderboard.</summary>
public static class EndlessAPI
{
    const string fetchChallengeEndpoint = "endless/challenge";
    const string skipChallengeEndpoint = "endless/skip";
    const string leaderboardEndpoint = "endless/leaderboard/{0}";
    const string fetchRankEndpoint = "endless/rank";

    public static void FetchChallenge(Action<bool, EndlessChallengeResponse?>? onComplete) =>
        FetchChallenge(onComplete, failSilently: false);

    public static void FetchChallenge(Action<bool, EndlessChallengeResponse?>? onComplete, bool failSilently) =>
        Fetch(fetchChallengeEndpoint, "Unable to get endless challenge", onComplete, HasLevelOrError, failSilently);

    /// <summary>
    /// Marked as moving bananas, unlike the other calls here: a skip has a price, as the
    /// CantAffordToSkip error shows.
    /// </summary>
    public static void SkipChallenge(Action<bool, EndlessChallengeResponse?>? onComplete) =>
        Fetch(skipChallengeEndpoint, "Unable to skip challenge", onComplete, HasLevelOrError, movesBananas: true);

    public static void FetchLeaderboard(int page, Action<bool, FetchLeaderboardResponse?>? onComplete) =>
        Fetch(ServerPath.Format(leaderboardEndpoint, page), "Unable fetch leaderboard", onComplete);

    public static void FetchRank(Action<bool, RankResponse?>? onComplete) =>
        Fetch(fetchRankEndpoint, "Unable to fetch rank", onComplete);

    static void Fetch<T>(
        string? path,
        string failureLog,
        Action<bool, T?>? onComplete,
        Func<T, bool>? isUsable = null,
        bool failSilently = false,
        bool movesBananas = false
    )
        where T : class =>
        new ServerCall(path)
        {
            Gate = Gate.Profile,
            Silent = failSilently,
            FailureLog = failureLog,
            MovesBananas = movesBananas,
        }.Fetch(onComplete, OnInvalid.LoggedFailureThenNotice, isUsable);

    /// <summary>
    /// Either of these two errors makes an answer usable without a level. With another error, or
    /// none, ToLevel must accept the level, so one whose LevelId is blank is unusable.
    /// </summary>
    static bool HasLevelOrError(EndlessChallengeResponse answer) =>
        answer.Error is EndlessError.CantAffordToSkip or EndlessError.NoMoreLevels || answer.ToLevel() is not null;
}
