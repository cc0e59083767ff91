namespace BrambleGlade.Menus;

/// <summary>Puts rewards in the order in which they are presented.</summary>
public static class RewardOrder
{
    /// <summary>
    /// Oldest first, but with the likes at the end, as one reward for each level. The balances are restated as if
    /// the likes had really come last, and so that the last ends on <paramref name="heldNow"/>, the balance that the
    /// server holds now: something may have been spent since. No count starts below 0.
    /// </summary>
    public static List<UnrecivedReward> Regroup(IEnumerable<UnrecivedReward> rewards, int? heldNow = null)
    {
        var ordered = Restate(rewards);
        var counted = ordered.Where(reward => !reward.IsHat).ToList();
        int shift = heldNow - counted.LastOrDefault()?.BalanceAfter ?? 0;
        foreach (var reward in counted)
            (reward.BalanceBefore, reward.BalanceAfter) = (
                Math.Max(0, reward.BalanceBefore + shift),
                Math.Max(0, reward.BalanceAfter + shift)
            );
        return ordered;
    }

    static List<UnrecivedReward> Restate(IEnumerable<UnrecivedReward> rewards)
    {
        List<UnrecivedReward> ordered = [];
        List<UnrecivedReward> likes = [];
        int postponed = 0;
        foreach (var reward in rewards.OrderBy(reward => reward.RecivedOn))
        {
            if (reward.TransactionType == TransactionType.RecivedLike)
            {
                likes.Add(reward);
                postponed += reward.ChangeInBalance;
                continue;
            }
            reward.BalanceBefore -= postponed;
            reward.BalanceAfter -= postponed;
            ordered.Add(reward);
        }

        int balance = ordered.LastOrDefault()?.BalanceAfter ?? likes.FirstOrDefault()?.BalanceBefore ?? 0;
        foreach (var level in likes.GroupBy(like => like.LevelName ?? ""))
        {
            int sum = level.Sum(like => like.ChangeInBalance);
            ordered.Add(
                new()
                {
                    TransactionType = TransactionType.RecivedLike,
                    LevelName = level.Key,
                    ChangeInBalance = sum,
                    BalanceBefore = balance,
                    BalanceAfter = balance += sum,
                }
            );
        }
        return ordered;
    }
}
