/*
 * Checks that one tap completes the reward on show and the next moves on, for an unknown type with
 * a negative change, a like without balances and a hat that is added late.
 */
using BrambleGlade.Menus;

namespace BrambleGlade.Tests.Menus;

public sealed class RewardsViewTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty(() => PopupCanvas.Spawn());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taps_finish_and_advance_through_odd_rewards_and_late_ones()
    {
        int endings = 0;
        PopupCanvas.instance.PresentRewards(
            [
                new()
                {
                    TransactionType = (TransactionType)77,
                    ChangeInBalance = -3,
                    BalanceBefore = 10,
                    BalanceAfter = 7,
                    Description = "A fine",
                },
                new() { TransactionType = TransactionType.RecivedLike, ChangeInBalance = 500 },
            ],
            () => endings++
        );
        game.Run(0.5f);
        // Arrives while the first batch is on show and is presented after it. Its callback is
        // null, so the count of endings stays at one.
        PopupCanvas.instance.PresentRewards(
            [new() { TransactionType = TransactionType.WonHat, Hat = Hat.SouWester }],
            null
        );

        // The like carries no balances, so its total continues from the 7 on which the fine ended:
        // 7 + 500 = 507.
        foreach (
            var texts in (string[][])
                [
                    ["-3", "A fine", "7"],
                    ["+500", "507"],
                    ["Sou Wester"],
                ]
        )
        {
            game.Tap("NextReward");
            Assert.All([.. texts, "Tap to continue"], text => Assert.True(game.Shows(text), text));
            game.Tap("NextReward");
        }

        game.RunUntil(() => !PopupCanvas.instance.IsShowing());
        Assert.Equal(1, endings);
    }
}
