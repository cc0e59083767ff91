/*
 * Checks that RewardOrder.Regroup moves likes to the end, merges them into one entry per level and
 * recomputes the balances so that each entry starts where the one before it ended. History builds
 * the input as a chain from a balance of 100, and Regrouped reduces the output to tuples that can
 * be compared.
 */
using BrambleGlade.Menus;
using static BrambleGlade.Protocol.TransactionType;

namespace BrambleGlade.Tests.Menus;

public sealed class RewardOrderTests
{
    [Fact]
    public void Likes_come_last_by_level_and_the_balances_still_join_up()
    {
        var rewards = History(
            (RecivedLike, "A", 5),
            (BeatLevel, "C", 10),
            (RecivedLike, "A", 3),
            (RecivedLike, "B", 2),
            (Gift, null, 20)
        );
        rewards.Reverse();

        // C's 10 leads from 100 to 110 and the gift to 130; the likes of A, 5 + 3, then reach 138
        // and B's 2 reach 140, where the original chain also ended.
        Assert.Equal(
            [
                (BeatLevel, "C", 100, 110),
                (Gift, null, 110, 130),
                (RecivedLike, "A", 130, 138),
                (RecivedLike, "B", 138, 140),
            ],
            Regrouped(rewards)
        );
    }

    [Fact]
    public void Likes_alone_count_from_the_true_balance_also_without_a_level_name() =>
        Assert.Equal([(RecivedLike, "", 100, 107)], Regrouped(History((RecivedLike, null, 5), (RecivedLike, "", 2))));

    static IEnumerable<(TransactionType, string?, int, int)> Regrouped(List<UnrecivedReward> rewards) =>
        RewardOrder
            .Regroup(rewards)
            .Select(each => (each.TransactionType, each.LevelName, each.BalanceBefore, each.BalanceAfter));

    static List<UnrecivedReward> History(params (TransactionType Type, string? Level, int Change)[] changes)
    {
        int balance = 100;
        // Initializers run in written order, so BalanceBefore reads the balance before
        // BalanceAfter adds the change to it.
        return
        [
            .. changes.Select(
                (each, day) =>
                    new UnrecivedReward
                    {
                        TransactionType = each.Type,
                        LevelName = each.Level,
                        ChangeInBalance = each.Change,
                        BalanceBefore = balance,
                        BalanceAfter = balance += each.Change,
                        RecivedOn = DateTimeOffset.UnixEpoch.AddDays(day),
                    }
            ),
        ];
    }
}
