using BrambleGlade.Menus;
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Menus;

/// <summary>The stored balance is only a copy: what shows bananas shows the server's.</summary>
public sealed class BalanceTests() : ShopTest(Shopping.Customer(bananas: 77))
{
    [Fact]
    public void Without_the_server_no_balance_shows_and_when_it_is_back_its_own_does()
    {
        Save.onlineProfile!.coins = 25;
        SaveManager.Save();
        Game.Network.IsDown = true;

        // The first call that finds the server gone says so, once.
        Game.Open(BrambleScene.Menu).WaitToSee("Unable to reach server.");
        Game.Tap("OK");
        Game.Run(1);
        Game.Tap(Screen.Size / 2);
        Game.Run(3);
        Assert.Null(DialogCanvas.instance.currentDialog);
        Assert.False(IsOnShow(CurrencyButton.instance.amountTextMesh));

        Game.Network.IsDown = false;
        Game.Tap("Store");
        Game.Run(1);
        Game.Tap("Leave");
        Game.Run(1);
        Assert.Equal(
            (true, "77", 77),
            (
                IsOnShow(CurrencyButton.instance.amountTextMesh),
                CurrencyButton.instance.amountTextMesh.Text,
                Wallet.Bananas
            )
        );
    }

    [Fact]
    public void A_lottery_window_opens_with_the_balance_that_the_server_holds_now()
    {
        Game.OpenMainPage().WaitToSee("77");
        // Spent or won on another machine in the meantime.
        Game.Server.SetBananas(90);

        Game.TapAll("Store", "SlotMachine");
        Game.WaitToSee(string.Format(Localization.Get(TranslationKey.Lottery_RemainingBananas), 90));
        Assert.Equal(90, Wallet.Bananas);
    }

    static bool IsOnShow(Label label) => ScreenSearch.VisibleLabels().Contains(label);
}
