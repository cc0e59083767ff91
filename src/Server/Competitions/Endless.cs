/*
 * Runs endless mode on two stored facts: the account's EndlessLevelId, which is the level now
 * dealt, and EndlessTurns in Standings, which counts how often a level was dealt to a player.
 * Challenge shows the current level again, or has Pick choose one and Deal record it; Skip pays
 * for a new one. Advance scores a win only on the level now dealt and clears it in the same
 * update, so each deal gives one point at most. Leaderboard and RankOf order the accounts by that
 * score.
 */
namespace BrambleGlade.Server;

/// <summary>Endless mode: one level of somebody else's after another, a point for each. When all were dealt, they come round again.</summary>
static class Endless
{
    const int RowsPerPage = 25;
    const int Unranked = -1;
    /// <summary>
    /// The pool for the random choice in Pick: larger gives more variety, smaller keeps closer to
    /// the best liked.
    /// </summary>
    const int Candidates = 20;

    public static void Map(Router router)
    {
        router.Get("endless/challenge", Challenge);
        router.Get("endless/skip", Skip);
        router.Get("endless/leaderboard/{page}", Leaderboard);
        router.Get("endless/rank", call => new RankResponse { Rank = RankOf(call, call.Me) });
    }

    /// <summary>Scores a beaten level if it was the player's challenge.</summary>
    public static void Advance(Call call, StoredLevel beaten) =>
        call.Db.Execute(
            "UPDATE Accounts SET EndlessScore = EndlessScore + 1, EndlessLevelId = NULL WHERE UserId = @UserId AND EndlessLevelId = @LevelId",
            new { call.Me.UserId, beaten.LevelId }
        );

    /// <summary>
    /// Equal scores share a place: among 9, 7, 7 and 4 the ranks are 1, 2, 2 and 4. A score of 0
    /// has no rank, just as the leaderboard leaves such accounts out.
    /// </summary>
    public static int RankOf(Work work, Account player) =>
        player.EndlessScore == 0
            ? Unranked
            : work.Db.ExecuteScalar<int>(
                "SELECT COUNT(*) + 1 FROM Accounts WHERE EndlessScore > @EndlessScore",
                new { player.EndlessScore }
            );

    /// <summary>
    /// Asking again while a level is dealt is free and returns the same one, without counting
    /// another turn.
    /// </summary>
    static object Challenge(Call call) =>
        call.Me.EndlessLevelId is { } current ? Present(call, StoredLevel.Find(call, current))
        : Pick(call) is { } next ? Deal(call, next)
        : Failure(call, EndlessError.NoMoreLevels);

    /// <summary>
    /// Pick comes before the payment, so a player for whom no other level exists is not charged.
    /// </summary>
    static object Skip(Call call) =>
        Pick(call) is not { } next ? Failure(call, EndlessError.NoMoreLevels)
        : Wallet.TrySpend(call, Tariff.EndlessSkip) ? Deal(call, next)
        : Failure(call, EndlessError.CantAffordToSkip);

    /// <summary>One of the best liked among the levels that the player has been dealt least often.</summary>
    static StoredLevel? Pick(Call call)
    {
        // EndlessLevelId is null when nothing is dealt. The queries therefore compare it with IS
        // NOT, since <> against null would leave out every level.
        var player = new
        {
            call.Me.UserId,
            call.Me.EndlessLevelId,
            Candidates,
        };
        // Those never dealt are found in the order of the list, which is not read further than needed.
        var levels = call
            .Db.Query<(string LevelId, int Turns)>(
                $"""
                SELECT l.LevelId, 0 FROM Levels l
                WHERE l.Published = 1 AND l.CreatorId <> @UserId AND l.LevelId IS NOT @EndlessLevelId
                AND NOT EXISTS (SELECT 1 FROM Standings s WHERE s.UserId = @UserId AND s.LevelId = l.LevelId AND s.EndlessTurns > 0)
                ORDER BY {Feeds.MostLikedFirst} LIMIT @Candidates
                """,
                player
            )
            .ToList();
        // Reached only when each level open to the player, apart from the current one, has been
        // dealt before. Sorting by Turns first puts the least dealt at the head, which the count
        // below relies on.
        if (levels.Count == 0)
            levels =
            [
                .. call.Db.Query<(string LevelId, int Turns)>(
                    $"""
                    SELECT l.LevelId, IFNULL(s.EndlessTurns, 0) AS Turns
                    FROM Levels l LEFT JOIN Standings s ON s.UserId = @UserId AND s.LevelId = l.LevelId
                    WHERE l.Published = 1 AND l.CreatorId <> @UserId AND l.LevelId IS NOT @EndlessLevelId
                    ORDER BY Turns, {Feeds.MostLikedFirst} LIMIT @Candidates
                    """,
                    player
                ),
            ];
        // Only the leading rows with the lowest count take part: turns of 1, 1, 1, 2, 2 give 3, so
        // one of the first three is drawn. On an empty list the lambda never runs, so levels[0] is
        // not touched and the result is 0.
        var due = levels.Count(level => level.Turns == levels[0].Turns);
        return due == 0 ? null : StoredLevel.Find(call, levels[call.Luck.Next(due)].LevelId);
    }

    static Answer Deal(Call call, StoredLevel level)
    {
        // The turn is counted when the level is dealt, not when it is beaten, so a skipped level
        // also moves back in the queue.
        var standing = Standing.Of(call, level);
        standing.EndlessTurns++;
        standing.Store(call);
        call.Db.Execute(
            "UPDATE Accounts SET EndlessLevelId = @LevelId WHERE UserId = @UserId",
            new { level.LevelId, call.Me.UserId }
        );
        return Present(call, level);
    }

    /// <summary>An <see cref="EndlessChallengeResponse"/> whose level and picture are read as they are sent.</summary>
    static Answer Present(Call call, StoredLevel level)
    {
        var challenge = Wire.Write(
            new
            {
                Error = EndlessError.None,
                PersonalScore = call.Me.EndlessScore,
                RerollCost = Tariff.EndlessSkip,
            }
        );
        var files = Downloads.FilesOf(call, level);
        // The closing brace is cut off so that more members can follow, and is put back at the
        // end. Base64 has no quotes or backslashes, so the picture needs no escaping.
        return Answer.Json([
            challenge[..^1],
            $",\"{nameof(EndlessChallengeResponse.thumbnail)}\":\"",
            new Base64Stream(files.Thumbnail),
            "\",",
            .. Downloads.Members(level, files.Level),
            "}",
        ]);
    }

    static EndlessChallengeResponse Failure(Call call, EndlessError error) =>
        new()
        {
            Error = error,
            PersonalScore = call.Me.EndlessScore,
            RerollCost = Tariff.EndlessSkip,
        };

    static FetchLeaderboardResponse Leaderboard(Call call)
    {
        // Pages count from 0, so page 2 starts after 50 rows. The cast to long comes before the
        // multiplication, which could overflow an int for a large page number.
        var page = call.Page((long)Call.Number(call.Segment("page")) * RowsPerPage, RowsPerPage);
        // The first row's rank needs a query because its tie may have begun on the page before.
        // With From at 25, scores 9, 9, 7 and 23 higher ones, the ranks are 24, 24 and 28.
        var rows = call
            .Db.Query<EndlessLeaderboardDTO>(
                """
                SELECT Nickname, Identifier, EndlessScore AS Score FROM Accounts WHERE EndlessScore > 0
                ORDER BY EndlessScore DESC, CreatedOn LIMIT @Size OFFSET @From
                """,
                page
            )
            .ToList();
        // A place is one more than the number of higher scores: counted once for the page, and then followed down it.
        for (var index = 0; index < rows.Count; index++)
            rows[index].Rank =
                index == 0
                    ? 1
                        + call.Db.ExecuteScalar<int>(
                            "SELECT COUNT(*) FROM Accounts WHERE EndlessScore > @Score",
                            new { rows[0].Score }
                        )
                : rows[index].Score == rows[index - 1].Score ? rows[index - 1].Rank
                : (int)Math.Min(int.MaxValue, page.From + index + 1);
        return new()
        {
            Leaderboard = rows,
            PersonalScore = call.Me.EndlessScore,
            PersonalRank = RankOf(call, call.Me),
        };
    }
}
