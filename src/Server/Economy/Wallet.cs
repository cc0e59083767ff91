namespace BrambleGlade.Server;

/// <summary>The only code that changes a balance.</summary>
static class Wallet
{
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
            INSERT INTO Rewards (UserId, Type, Amount, LevelName, Description, CreatedOn)
            VALUES (@userId, @type, @amount, @levelName, @description, @Ticks)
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

    static List<UnrecivedReward> HandOverRewards(Call call)
    {
        var owner = new { call.Me.UserId };
        var rows = call
            .Db.Query<(TransactionType Type, int Amount, string? LevelName, string? Description, long CreatedOn)>(
                "SELECT Type, Amount, LevelName, Description, CreatedOn FROM Rewards WHERE UserId = @UserId ORDER BY Id",
                owner
            )
            .ToList();
        call.Db.Execute("DELETE FROM Rewards WHERE UserId = @UserId", owner);

        // The counter runs up to today's balance, whatever was spent meanwhile, but it never starts below zero.
        var balance = Math.Max(0, call.Me.Coins - rows.Sum(row => (long)row.Amount));
        return rows.ConvertAll(row => new UnrecivedReward
        {
            ChangeInBalance = row.Amount,
            BalanceBefore = int.CreateSaturating(balance),
            BalanceAfter = int.CreateSaturating(balance += row.Amount),
            TransactionType = row.Type,
            LevelName = row.LevelName,
            RecivedOn = Work.Time(row.CreatedOn),
            Description = row.Description,
        });
    }
}
