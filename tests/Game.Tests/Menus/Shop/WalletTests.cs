/*
 * Puts the balance in doubt by cutting the game off from the server, often in the middle of a
 * purchase that the server still carries out. While the doubt lasts the counter has to be hidden
 * and the shop and lotteries have to refuse with a reason. Once the server is back, the next try
 * has to fetch the balance and what was sold, without buying twice. The customer starts with 200
 * bananas, so each expected balance is 200 less one price, unless a test sets another.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Tests.Menus;

/// <summary>Bananas are shown only as the server holds them, and nothing is sold while it cannot say how many.</summary>
public sealed class WalletTests() : ShopTest(Shopping.Customer(bananas: 200))
{
    static string Uncounted => Localization.Get(Wallet_Uncounted);

    /// <summary>
    /// Null while the label is out of sight, so that an old number left in the hidden label does
    /// not pass for a shown one.
    /// </summary>
    static string? Counter => IsOnShow ? CurrencyButton.instance.amountTextMesh.Text : null;

    static bool IsOnShow => ScreenSearch.VisibleLabels().Contains(CurrencyButton.instance.amountTextMesh);

    [Theory]
    [InlineData("heartbeat")]
    [InlineData("transaction/prices")]
    public void The_counter_goes_when_a_request_finds_no_server_and_comes_back_with_the_servers_balance(string stopsAt)
    {
        Game.OpenMainPage().WaitToSee("200");
        // The connection holds until this path is asked and is gone from then on, which tries a
        // failure at the first request and one further along.
        Game.Network.StopsAt = stopsAt;
        Game.Tap("Store");
        Game.Run(2);
        Game.Tap("OK");
        Game.Run(1);
        Assert.Null(Counter);

        Game.Network.IsDown = false;
        // The game last saw 200, so the 150 expected below can come from nowhere but the server.
        Game.Server.SetBananas(150);
        Game.Tap("Store");
        Game.Run(2);
        Assert.Equal("150", Counter);
    }

    [Theory]
    [InlineData("Cards", "cards/pick")]
    [InlineData("SlotMachine", "slotmachine/spinn")]
    public void While_the_recount_fails_a_lottery_says_why_and_opens_when_tried_again(string lottery, string play)
    {
        Game.OpenShop().Tap(lottery);
        LoseTheAnswerAndTheServer(play, () => PlayARound(lottery));
        Game.Run(1);
        // The server took the bananas, and the stored 200 is no longer its balance.
        Assert.Null(Counter);

        // The first try still finds no server and must give the reason; the second, with the
        // server back, must open the lottery itself.
        Game.Tap("Try again");
        Game.WaitToSee(Uncounted);
        Game.Network.IsDown = false;
        Game.Tap("Try again");
        Game.Run(2);
        Assert.NotNull(ScreenSearch.SpotOn(lottery == "Cards" ? "Card 0" : "Lever"));
        Game.Tap("Close");
        AssertUncovered();
        // The lost round was paid once: 25 for the cards leaves 175, 50 for the lever leaves 150.
        AssertBalance(lottery == "Cards" ? 175 : 150);
    }

    [Fact]
    public void After_a_lost_purchase_the_shop_sells_nothing_until_the_server_has_said_what_it_sold()
    {
        // Jaws gets a price that 200 bananas could pay, so its refusal below can come from nothing
        // but the unsettled purchase.
        Game.Network.Stage("transaction/prices", """{"Patchy":40,"Jaws":40}""");
        Game.OpenShop().TurnTo(Animal.Patchy);
        LoseTheAnswerAndTheServer("transaction/unlock-character", () => Game.TapAll("Select", Banana.PriceTag(40)));
        Game.TapAll("Cancel", "Leave");

        // Opened again, the shop asks the server first, and while it cannot say, sells nothing and says why.
        int asked = Game.Network.Sent.Count;
        Game.Tap("Store");
        Game.WaitToSee(Uncounted);
        Assert.True(Game.Network.Sent.Count > asked);
        Game.Tap("Cancel");
        Game.TurnTo(Animal.Jaws);
        Game.Tap("Select");
        Game.WaitToSee(Uncounted);
        // The price tag is the button that buys, so while the doubt lasts it must not even be
        // offered.
        Assert.False(Game.Shows(Banana.PriceTag(40)));

        Game.Network.IsDown = false;
        Game.Tap("Try again");
        Game.Run(2);
        Game.TurnTo(Animal.Patchy);
        Assert.True(Save.unlockedCharacter[(int)Animal.Patchy]);
        Game.TapAll("Select");
        AssertUncovered();
        // The one request is the one whose answer was lost. Patchy turns out to be owned already
        // and is just selected, which leaves 200 - 40 = 160.
        Assert.Equal(1, Sent("transaction/unlock-character"));
        AssertBalance(160);
    }

    [Fact]
    public void A_lost_purchase_is_settled_after_a_restart_while_the_server_was_away()
    {
        Game.OpenShop().TurnTo(Animal.Patchy);
        LoseTheAnswerAndTheServer("transaction/unlock-character", () => Game.TapAll("Select", Banana.PriceTag(40)));
        Game.TapAll("Cancel", "Leave");

        // Started again while the server is still away, and so without its word at the start.
        Game.OpenMainPage();
        Game.Run(2);
        // The number of messages at this start is not fixed, so they are dismissed until none is
        // left.
        while (DialogCanvas.instance.currentDialog is not null)
        {
            Game.Tap("OK");
            Game.Run(1);
        }
        // The game tells that the server is away on the title, where that dialog takes the tap that leaves it.
        if (ScreenSearch.SpotOn("Store") is null)
        {
            Game.Tap(Screen.Size / 2);
            Game.Run(2);
        }
        Game.Network.IsDown = false;
        Game.Tap("Store");
        Game.Run(2);

        Assert.True(Save.unlockedCharacter[(int)Animal.Patchy]);
        Game.TurnTo(Animal.Patchy);
        Game.Tap("Select");
        AssertUncovered();
        Assert.Equal(((int)Animal.Patchy, 1), (Save.currentCharacter, Sent("transaction/unlock-character")));
        AssertBalance(160);

        // Settled, the doubt is gone for good.
        Game.OpenShop();
        Assert.True(Wallet.IsKnown);
    }

    [Fact]
    public void A_window_opened_while_the_balance_is_in_doubt_asks_for_it_once()
    {
        Game.OpenShop().Tap("Cards");
        LoseTheAnswerAndTheServer("cards/pick", () => PlayARound("Cards"));
        Game.Tap("Cancel");
        Game.Network.IsDown = false;

        // Marks where the list of sent requests stands, so that just those caused by the next tap
        // are compared.
        int before = Game.Network.Sent.Count;
        Game.Tap("SlotMachine");
        Game.Run(2);
        // The balance has to be fetched once and before the bets. The heartbeat and version checks
        // are left out, as they say nothing about that.
        Assert.Equal(
            ["user/download-backup", "slotmachine/bets"],
            Game.Network.Sent.Skip(before)
                .Select(sent => sent.Path)
                .Where(path => path is not ("heartbeat" or "client/version"))
        );
        Assert.Equal("175", Counter);
    }

    [Fact]
    public void A_plain_click_on_the_lever_pulls_it()
    {
        Game.OpenShop().Tap("SlotMachine");
        Game.RunUntil(() => ScreenSearch.SpotOn("Lever") is not null);
        Game.Run(0.5f);
        var machine = Scene.Find<SlotMachine>()!;

        // Touches a single point of the crank with no drag, which has to be enough for one round
        // at 50 bananas.
        Game.Tap(Canvas.ToScreen(Scene.Find<Crank>()!.Box.WorldRect.PointAt(new(0.5f, 0.9f))));
        Game.RunUntil(machine.IsReady, seconds: 15);

        Assert.Equal(1, Sent("slotmachine/spinn"));
        AssertBalance(150);
    }

    /// <summary>
    /// Starts a round but does not wait for its result, because callers use it to lose the answer
    /// on the way.
    /// </summary>
    void PlayARound(string lottery)
    {
        if (lottery == "Cards")
            Game.TapAll("Card 4", "Yes");
        else
            Game.PullLever();
    }
}
