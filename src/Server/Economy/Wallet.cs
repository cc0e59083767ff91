namespace BrambleGlade.Server;

/// <summary>The only code that changes a balance.</summary>
static class Wallet
{
    // An answer that the game reads whole stays small, however much has been paid since the player last looked.
    const int RewardsPerAnswer = UnrecivedReward.MostPerAnswer;

    public static void Map(Router router) => router.Get("transaction/unrecived-rewards", HandOverRewards);

    /// <summary>Pays a player, as far as the balance can hold it, and keeps a reward for the game to show.</summary>
    public static void Pay(
        Work work,
        string userId,
        int amount,
        TransactionType type,
        string? levelName = null,
        string? description = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        amount = Math.Min(amount, int.MaxValue - Account.Find(work, userId).Coins);
        if (amount == 0)
            return;
        work.Db.Execute(
            """
            UPDATE Accounts SET Coins = Coins + @amount WHERE UserId = @userId;
            INSERT INTO Rewards (UserId, Type, Amount, LevelName, Description, CreatedOn, BalanceAfter)
            VALUES (@userId, @type, @amount, @levelName, @description, @Ticks,
                    (SELECT Coins FROM Accounts WHERE UserId = @userId))
            """,
            new
            {
                userId,
                amount,
                type,
                levelName,
                description,
                work.Ticks,
            }
        );
    }

    /// <summary>Takes an amount from the caller, if they have it.</summary>
    public static bool TrySpend(Call call, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        return call.Db.Execute(
                "UPDATE Accounts SET Coins = Coins - @amount WHERE UserId = @UserId AND Coins >= @amount",
                new { amount, call.Me.UserId }
            ) == 1;
    }

    /// <summary>The oldest rewards that the player has not seen, a page at a time: the others come with the next call.</summary>
    static List<UnrecivedReward> HandOverRewards(Call call)
    {
        var rows = call
            .Db.Query<(
                long Id,
                TransactionType Type,
                int Amount,
                string? LevelName,
                string? Description,
                long CreatedOn,
                long? BalanceAfter
            )>(
                """
                SELECT Id, Type, Amount, LevelName, Description, CreatedOn, BalanceAfter
                FROM Rewards WHERE UserId = @UserId ORDER BY Id LIMIT @RewardsPerAnswer
                """,
                new { call.Me.UserId, RewardsPerAnswer }
            )
            .ToList();
        if (rows.Count == 0)
            return [];
        var handedOver = new { call.Me.UserId, last = rows[^1].Id };
        call.Db.Execute("DELETE FROM Rewards WHERE UserId = @UserId AND Id <= @last", handedOver);

        // Each reward shows the balance that it really found and left, whatever was spent since. One that was kept
        // without its balance counts back from today's, past those of its kind that are still to come.
        var unknown = rows.Where(row => row.BalanceAfter is null).Sum(row => (long)row.Amount);
        if (rows.Any(row => row.BalanceAfter is null))
            unknown += call.Db.ExecuteScalar<long>(
                "SELECT IFNULL(SUM(Amount), 0) FROM Rewards WHERE UserId = @UserId AND Id > @last AND BalanceAfter IS NULL",
                handedOver
            );
        long unknownSince = call.Me.Coins - unknown;
        return rows.ConvertAll(row =>
        {
            long after = row.BalanceAfter ?? (unknownSince += row.Amount);
            return new UnrecivedReward
            {
                ChangeInBalance = row.Amount,
                BalanceBefore = int.CreateSaturating(after - row.Amount),
                BalanceAfter = int.CreateSaturating(after),
                TransactionType = row.Type,
                LevelName = row.LevelName,
                RecivedOn = Work.Time(row.CreatedOn),
                Description = row.Description,
            };
        });
    }
}
