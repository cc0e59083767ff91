/*
 * Lets creators put coins into their own levels and see what place that buys. IsBoosted and Order
 * define the boosted list once, for the ranking here and for the feeds; RankOf repeats the same
 * order as a comparison, so a change to one must be made in the other. Boost makes its checks
 * first, then takes the coins and adds them to the level.
 */
namespace BrambleGlade.Server;

/// <summary>Creators pay to have their levels seen. A level that has had enough plays graduates and makes room.</summary>
static class Boosts
{
    public const int PlaysToGraduate = 100;

    /// <summary>The ranking holds the leaders only: a level further down is told that it comes after them.</summary>
    const int RankingLength = 100;
    /// <summary>
    /// Both fragments need a query that calls the Levels table l. A level without coins is not in
    /// the boosted list at all.
    /// </summary>
    public const string IsBoosted = "l.HasGraduated = 0 AND l.CoinsInvested > 0";
    public const string Order = "l.CoinsInvested DESC, l.CreatedOn";

    public static void Map(Router router)
    {
        router.Post<RankRequest>("boost/rank", Rank);
        router.Get("boost/ranking", Ranking);
        router.Post<BoostRequest>("boost/boost", Boost);
    }

    /// <summary>The place in the boosted feed that a level of this age takes with so many coins.</summary>
    public static int RankOf(Work work, int coins, long createdOn) =>
        work.Db.ExecuteScalar<int>(
            $"""
            SELECT COUNT(*) + 1 FROM Levels l WHERE l.Published = 1 AND {IsBoosted}
            AND (l.CoinsInvested > @coins OR (l.CoinsInvested = @coins AND l.CreatedOn < @createdOn))
            """,
            new { coins, createdOn }
        );

    /// <summary>
    /// Tells the place for an amount without spending it. With levels at 500 and 300 coins, 300
    /// coins give place 3 to a younger level and place 2 to an older one. CreatedOn is compared as
    /// ticks.
    /// </summary>
    static RankResponse Rank(Call call)
    {
        var request = call.Body<RankRequest>();
        return new() { Rank = RankOf(call, request.AmountInvested, request.CreatedOn) };
    }

    static NewRankingsResponse Ranking(Call call)
    {
        var rows = call.Db.Query<(int, long)>(
            $"""
            SELECT CoinsInvested, CreatedOn FROM Levels l WHERE l.Published = 1 AND {IsBoosted}
            ORDER BY {Order} LIMIT @RankingLength
            """,
            new { RankingLength }
        );
        // The query yields value tuples, while the response holds the Tuple class, hence the
        // conversion.
        return new() { Rankings = [.. rows.Select(row => row.ToTuple())] };
    }

    static void Boost(Call call)
    {
        var (amount, levelId) = call.Body<BoostRequest>();
        var level = StoredLevel.Find(call, levelId);
        if (!level.IsBy(call.Me))
            throw Refusal.Saying(RefusalReason.BoostingOthersLevel, "You can only boost your own levels.");
        if (level.HasGraduated)
            throw Refusal.Saying(
                RefusalReason.NeedsNoBoost,
                "This level has found its players and needs no more boosting."
            );
        // Subtracting avoids the overflow that adding could cause: with 2,147,483,000 coins
        // invested, at most 647 more fit into an int. Without the lower bound, a negative amount
        // would draw coins back out of the level.
        if (amount <= 0 || amount > int.MaxValue - level.CoinsInvested)
            throw Refusal.Saying(RefusalReason.BoostAmount, "A level cannot be boosted by that amount.");
        // This comes last of the checks because success already takes the coins; a refusal after
        // it would come too late.
        if (!Wallet.TrySpend(call, amount))
            throw Refusal.Saying(RefusalReason.NotEnoughBananas, "You do not have that many bananas.");
        call.Db.Execute(
            "UPDATE Levels SET CoinsInvested = CoinsInvested + @amount WHERE LevelId = @LevelId",
            new { amount, level.LevelId }
        );
    }

    sealed record RankRequest(int AmountInvested, long CreatedOn) : RequestBody;

    sealed record BoostRequest(int Amount, string LevelId) : RequestBody;
}
