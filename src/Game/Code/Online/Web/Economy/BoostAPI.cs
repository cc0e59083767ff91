/*
 * Asks the server where a level would rank for a given investment, fetches the current rankings,
 * and pays to boost a level. Each method describes one ServerCall and returns nothing, so results
 * arrive only through onComplete. The two queries parse an answer and hand unusable ones to
 * OnInvalid.
 */
namespace BrambleGlade.Online;

/// <summary>Spending coins to have one's own level seen.</summary>
public static class BoostAPI
{
    const string rankEndpoint = "boost/rank";
    const string rankingEndpoint = "boost/ranking";
    const string boostEndpoint = "boost/boost";

    /// <param name="createdOn">The level's creation time in ticks.</param>
    public static void GetRank(
        int amountInvested,
        long createdOn,
        Action<bool, RankResponse?>? onComplete,
        bool failSilently = false
    ) =>
        new ServerCall(rankEndpoint)
        {
            Silent = failSilently,
            Body = new() { ["AmountInvested"] = amountInvested, ["CreatedOn"] = createdOn },
        }.Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);

    public static void FetchRankings(Action<bool, NewRankingsResponse?>? onComplete, bool failSilently = false) =>
        new ServerCall(rankingEndpoint) { Silent = failSilently }.Fetch(
            onComplete,
            OnInvalid.FailureThenNoticeUnlessSilent
        );

    /// <summary>
    /// Marked MovesBananas because it spends the amount, unlike the two queries. Send gives the
    /// caller only success or failure, with no record to read.
    /// </summary>
    public static void BoostLevel(string levelId, int amount, Action<bool>? onComplete, bool failSilently = false) =>
        new ServerCall(boostEndpoint)
        {
            Silent = failSilently,
            MovesBananas = true,
            Body = new() { ["Amount"] = amount, ["LevelId"] = levelId },
        }.Send(onComplete);
}
