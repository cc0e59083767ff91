using System.Globalization;
using BrambleGlade.Menus;

namespace BrambleGlade.Tests.Menus;

/// <summary>The count of a reward ends on what the server holds now, and starts at no less than nothing.</summary>
public sealed class RewardCountTests() : ShopTest(Shopping.Customer(bananas: 35))
{
    [Theory]
    // Something was spent between the gift and its presentation.
    [InlineData("""[{"TransactionType":9,"ChangeInBalance":10,"BalanceBefore":35,"BalanceAfter":45}]""", 35)]
    // Kept before balances were: a beaten level comes out at -15 once the like before it is moved to the end.
    [InlineData(
        """
            [{"TransactionType":1,"LevelName":"A","ChangeInBalance":15,"BalanceAfter":15,"RecivedOn":"2026-01-01T00:00:00Z"},
             {"TransactionType":2,"LevelName":"B","ChangeInBalance":5,"RecivedOn":"2026-01-02T00:00:00Z"}]
            """,
        35
    )]
    [InlineData("""[{"TransactionType":9,"ChangeInBalance":50,"BalanceAfter":50}]""", 35)]
    public void The_count_runs_to_the_servers_balance_from_no_less_than_nothing(string rewards, int held)
    {
        Game.Network.Stage("transaction/unrecived-rewards", rewards);
        Game.OpenMainPage();
        List<int> counted = [];
        for (int reward = 0; reward < 5 && PopupCanvas.instance.IsShowing(); reward++)
        {
            for (float seconds = 0; seconds < 6; seconds += 0.05f)
            {
                Game.Run(0.05f);
                if (ScreenSearch.VisibleLabels().FirstOrDefault(label => label.Object.Name == "Count") is { } count)
                    counted.Add(int.Parse(count.Text, CultureInfo.InvariantCulture));
            }
            Game.Tap(Screen.Size / 2);
            Game.Run(1);
        }

        Assert.NotEmpty(counted);
        Assert.Equal(held, counted[^1]);
        Assert.All(counted, count => Assert.InRange(count, 0, held));
    }

    [Fact]
    public void Rewards_past_one_answer_count_on_from_what_was_held_and_never_back()
    {
        // 150 paid while the player was away, as the server keeps them: a gift at every 50th, likes of one level between.
        Game.Server.Change(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 150)
            INSERT INTO Rewards (UserId, Type, Amount, LevelName, CreatedOn, BalanceAfter)
            SELECT UserId, IIF(i % 50 = 0, 9, 1), 1, IIF(i % 50 = 0, NULL, 'A'), i, 35 + i FROM Accounts, n;
            UPDATE Accounts SET Coins = 185;
            """
        );
        List<int> counted = [];
        void Read()
        {
            if (ScreenSearch.VisibleLabels().FirstOrDefault(label => label.Object.Name == "Count") is { } count)
                counted.Add(int.Parse(count.Text, CultureInfo.InvariantCulture));
        }

        // Into the menu twice, for whatever the first look left waiting.
        for (int look = 0; look < 2; look++)
        {
            Game.OpenMainPage();
            for (int reward = 0; reward < 10 && PopupCanvas.instance.IsShowing(); reward++)
            {
                Game.Run(1.2f);
                Read();
                Game.Tap(Screen.Size / 2);
                Game.Run(0.2f);
                Read();
                Game.Tap(Screen.Size / 2);
                Game.Run(1);
            }
        }

        Assert.Equal((35, 185), (counted[0], counted[^1]));
        Assert.Equal(counted.Order(), counted);
        AssertBalance(185);
    }
}
