/*
 * Lets the server's state drift from the game's copy, through a direct change, a call past the
 * screen or a staged answer, and checks how the shop recovers when a purchase is refused. The
 * tests tap through a purchase, close the message with Dismiss and compare the counter, wallet,
 * cages or cards with what the server holds. Sent counts the requests, which shows whether a
 * purchase was repeated. The customer starts with 200 bananas.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Tests.Menus;

/// <summary>A refusal means that the game's copy was wrong: what the server says then is taken as it stands.</summary>
public sealed class RefusalTests() : ShopTest(Shopping.Customer(bananas: 200))
{
    [Fact]
    public void An_animal_bought_on_another_device_is_owned_and_selectable_at_the_servers_balance()
    {
        Game.OpenShop().TurnTo(Animal.Patchy);
        // Sets the animal's bit in the mask of owned animals and takes its price of 40 from the
        // 200, while the open shop still shows it caged.
        Game.Server.Change($"UPDATE Accounts SET Animals = Animals | {1 << (int)Animal.Patchy}, Coins = 160");

        Game.TapAll("Select", Banana.PriceTag(40));
        Dismiss(Shop_Adopt_AlreadyPurchased_Body);
        Game.Run(1);
        Assert.False(Assert.Single(Scene.FindAll<Exhibit>()).IsCaged);
        Assert.Equal("160", CurrencyButton.instance.amountTextMesh.Text);
        Game.Tap("Select");

        AssertUncovered();
        Assert.Equal((int)Animal.Patchy, Save.currentCharacter);
        // One request in total: the second Select chooses the animal, now owned, and does not buy
        // it again.
        Assert.Equal(1, Sent("transaction/unlock-character"));
        Game.OpenShop();
        Assert.True(Save.unlockedCharacter[(int)Animal.Patchy]);
    }

    [Theory]
    [InlineData("Store")]
    [InlineData("Cards")]
    [InlineData("SlotMachine")]
    public void After_a_refusal_for_money_every_count_is_the_servers(string window)
    {
        Game.OpenShop();
        if (window != "Store")
            Game.Tap(window);
        Game.Run(2);
        // The old balance has to be on show before the server's is lowered, or there would be no
        // outdated copy to refuse.
        Assert.Equal("200", CurrencyButton.instance.amountTextMesh.Text);
        // Spent on another device.
        Game.Server.SetBananas(10);

        switch (window)
        {
            case "Store":
                Game.TurnTo(Animal.Patchy);
                Game.TapAll("Select", Banana.PriceTag(40));
                Dismiss(Shop_Adopt_CantAfford_Body);
                break;
            case "Cards":
                Game.TapAll("Card 4", "Yes");
                Dismiss(Lottery_CantAfford);
                // The question is opened again because its text names the balance, now 10, and is
                // cancelled so that no other purchase is tried.
                Game.Tap("Card 4");
                Game.WaitToSee(Localization.Get(Cards_Dialog_Description, 25, 10));
                Game.Tap("Cancel");
                break;
            default:
                Game.PullLever();
                Dismiss(Lottery_CantAfford);
                Game.WaitToSee(Localization.Get(Lottery_RemainingBananas, 10));
                break;
        }
        Game.Run(1);
        Assert.Equal(("10", 10), (CurrencyButton.instance.amountTextMesh.Text, Wallet.Bananas));
        Assert.False(Game.Shows("200"));
    }

    /// <summary>
    /// The reason is a zero, an unknown number or absent. The RemainingCoins of 0 in such an answer
    /// must not reach the counter, which has to show the server's 200 again.
    /// </summary>
    [Theory]
    [InlineData("""{"PurchaseSuccessful":false,"PurchaseError":0,"RemainingCoins":0}""")]
    [InlineData("""{"PurchaseSuccessful":false,"PurchaseError":99,"RemainingCoins":0}""")]
    [InlineData("""{"PurchaseSuccessful":false}""")]
    public void A_purchase_answered_as_failed_for_no_known_reason_sells_nothing_and_is_recounted(string answer)
    {
        Game.Network.Stage("transaction/unlock-character", answer);
        Game.OpenShop().TurnTo(Animal.Patchy);

        Game.TapAll("Select", Banana.PriceTag(40));
        Dismiss(Generic_InvalidResponse);
        Game.Run(2);

        Assert.False(Save.unlockedCharacter[(int)Animal.Patchy]);
        Assert.True(Assert.Single(Scene.FindAll<Exhibit>()).IsCaged);
        Assert.Equal("200", CurrencyButton.instance.amountTextMesh.Text);
        Game.Tap("Leave");
        AssertUncovered();
        Assert.Equal(0, Save.currentCharacter);
        AssertBalance(200);
    }

    [Fact]
    public void A_card_turned_on_another_device_leaves_the_table_as_the_server_deals_it_again()
    {
        Game.OpenShop().Tap("Cards");
        Game.RunUntil(() => ScreenSearch.SpotOn("Card 4") is not null);
        // Picks the card through the API and not on the table, so the table still offers Card 4
        // although the server has it turned.
        var elsewhere = Game.Fetch<PickCardResponse>(done => CardsAPI.PickCard(4, done));
        Assert.Equal(CardError.None, elsewhere.Error);

        Game.TapAll("Card 4", "Yes");
        Dismiss(Generic_InvalidResponse);
        Game.Run(2);

        Assert.Null(ScreenSearch.SpotOn("Card 4"));
        Assert.Equal(8, Scene.FindAll<BrambleGlade.Menus.Card>().Count(card => card.IsLive));
        Game.TapAll("Card 0", "Yes");
        Game.Run(3);
        // The three picks are the one made elsewhere, the refused one and Card 0, which goes
        // through on the newly dealt table.
        Assert.Equal(3, Sent("cards/pick"));
        Assert.False(Game.Shows(Localization.Get(Generic_InvalidResponse)));
    }
}
