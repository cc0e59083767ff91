/*
 * Plays the shop's slot machine and card table, and checks what the player is charged, told and
 * given when a round is won, lost, refused or left without an answer. The test server keeps a
 * balance of its own, while a staged answer stands in for it on one path and leaves that balance
 * alone. The tests tap by name, then compare the wallet, the saved hats and the number of requests
 * sent.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Tests.Menus;

public sealed class LotteryTests() : ShopTest(Shopping.Customer(bananas: 200))
{
    [Fact]
    public void The_slot_machine_explains_each_refusal_and_takes_the_next_pull()
    {
        Game.OpenShop().Tap("SlotMachine");
        TypeAmount("10");
        Game.PullLever();
        Dismiss(Lottery_LessThanMinimumBet);

        Game.Server.SetBananas(0);
        // Brings the typed 10 back within the limits, so that the next pull is no longer refused
        // for its size.
        Game.Tap("Less");
        Game.PullLever();
        Dismiss(Lottery_CantAfford);
        Assert.Equal(0, Wallet.Bananas);

        Game.HoldBananas(200);
        // With all hats owned there is nothing left to win.
        Array.Fill(Save.unlockedHats, true);
        Game.PullLever();
        Dismiss(Lottery_NoMoreRewards);
        Game.Tap("Close");

        AssertUncovered();
        // Three pulls but two requests: one refusal is given without asking the server. None of
        // them costs anything.
        Assert.Equal((2, 200), (Sent("slotmachine/spinn"), Wallet.Bananas));
    }

    [Fact]
    public void Without_bananas_for_the_bet_the_lever_and_the_steps_say_why()
    {
        Game.OpenShop();
        // Set before the machine is opened, since it takes up the server's balance then. The same
        // holds for the 150 below, which is why the machine is closed and opened again.
        Game.Server.SetBananas(30);
        Game.Tap("SlotMachine");
        // The bet cannot go below the least that the machine takes, and the player hears that it is the least.
        string least = Localization.Get(Lottery_LeastBet, 50, 30);

        Game.PullLever();
        TellsAndDismiss(least);
        Game.Tap("Less");
        TellsAndDismiss(least);
        Game.Tap("More");
        TellsAndDismiss(least);

        Game.Server.SetBananas(150);
        Game.Tap("Close");
        Game.Tap("SlotMachine");
        // The first step takes the bet from 50 to 150, all that is held. The second would need
        // 250, and the message names both numbers.
        Game.Tap("More");
        Game.Tap("More");
        TellsAndDismiss(Localization.Get(Lottery_NotEnoughBananas, 250, 150));
        Game.Tap("Close");

        AssertUncovered();
        Assert.Equal(0, Sent("slotmachine/spinn"));
    }

    [Fact]
    public void A_spin_costs_what_was_bet_at_the_pull_and_its_hat_is_saved_before_the_reels_stop()
    {
        Game.Network.Stage("slotmachine/spinn", """{"DidWin":true,"Reward":9}""");
        Game.OpenShop().Tap("SlotMachine");

        Game.PullLever();
        // Pressed while the reels turn: the round has to cost the 50 bet at the pull, leaving 150
        // of 200.
        Game.Tap(ScreenSearch.SpotOn("More")!.Value);
        Game.Run(1);
        // Leaves the shop before the reels stop, so the hat is there only if it was saved when the
        // answer came.
        Game.OpenEmpty();

        Assert.Equal((150, true), (Wallet.Bananas, Save.unlockedHats[(int)Hat.TopHat]));
    }

    [Fact]
    public void A_lost_round_is_paid_for_and_the_next_can_be_played()
    {
        // A staged answer serves repeated requests to its path, so one is enough for both rounds.
        Game.Network.Stage("cards/pick", """{"DidWin":false}""");
        Game.Network.Stage("slotmachine/spinn", """{"DidWin":false}""");
        Game.OpenShop().Tap("Cards");
        foreach (string card in (string[])["Card 0", "Card 1"])
        {
            Game.TapAll(card, "Yes");
            Game.Run(2);
        }
        Assert.Equal(200 - 2 * 25, Wallet.Bananas);
        // The staged rounds never reached the server, so the machine opens with its balance.
        Game.Visit("Close", "SlotMachine");
        var machine = Scene.Find<SlotMachine>()!;
        for (int round = 0; round < 2; round++)
        {
            Game.PullLever();
            Game.RunUntil(machine.IsReady);
            // After a loss the reels may not all show the same, which would look like a win.
            Assert.True(machine.reels.DistinctBy(reel => reel.Shown).Count() > 1);
        }

        // Counted from the server's 200, not from the 150 left after the cards. The one hat was
        // owned from the start.
        Assert.Equal((200 - 2 * 50, 1), (Wallet.Bananas, Save.unlockedHats.Count(owned => owned)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_lost_answer_the_server_is_asked_for_the_balance_and_the_table_before_anything_more(bool garbled)
    {
        // Just the price of one card, so after the first pick nothing is left for a second.
        Game.Server.SetBananas(25);
        Game.OpenShop().Tap("Cards");
        (Game.Network.LosesAnswerTo, Game.Network.GarblesAnswer) = ("cards/pick", garbled);
        Game.TapAll("Card 4", "Yes");
        Game.Run(2);
        Game.Tap("OK");
        Game.Run(2);

        // The server took the price and turned the card: the table and the counter say so.
        AssertBalance(0);
        // The one taken off is the request made when the table was opened.
        Assert.Equal(1, Sent("cards/selection") - 1);
        Assert.Equal(8, Scene.FindAll<BrambleGlade.Menus.Card>().Count(card => card.IsLive));
        Assert.Null(ScreenSearch.SpotOn("Card 4"));
        Game.TapAll("Card 0", "Yes");
        Dismiss(Lottery_CantAfford);
        // Still the one pick from before: the second was refused without asking the server.
        Assert.Equal(1, Sent("cards/pick"));

        // The slot machine takes the bet, and its answer is lost.
        Game.Tap("Close");
        Game.Server.SetBananas(150);
        // Brings the wallet in line with the 150 just set on the server, before the machine is
        // opened.
        Game.Request(done => UserAPI.DownloadBackup(done, failSilently: true));
        Game.Tap("SlotMachine");
        (Game.Network.LosesAnswerTo, Game.Network.GarblesAnswer) = ("slotmachine/spinn", garbled);
        Game.PullLever();
        Game.Run(2);
        Game.Tap("OK");
        Game.Run(2);
        // The server took the bet of 50 from 150, though its answer did not arrive.
        AssertBalance(100);
        Assert.True(Game.Shows("100"));
        Game.Tap("Close");
        AssertUncovered();
    }

    [Fact]
    public void Without_the_servers_word_after_a_lost_answer_nothing_more_is_offered_until_it_comes()
    {
        Game.OpenShop().Tap("Cards");
        LoseTheAnswerAndTheServer("cards/pick", () => Game.TapAll("Card 4", "Yes"));
        Assert.Null(ScreenSearch.SpotOn("Card 0"));
        Game.Tap("Cancel");
        AssertUncovered();

        Game.Network.IsDown = false;
        // Counted before the table is opened again, so the one more below is the question for the
        // balance that opening has to ask.
        int backups = Sent("user/download-backup");
        Game.Tap("Cards");
        Game.Run(2);
        Assert.Equal(backups + 1, Sent("user/download-backup"));
        Assert.NotNull(ScreenSearch.SpotOn("Card 0"));
        // The lost pick was charged on the server: 200 - 25.
        AssertBalance(175);
    }

    [Fact]
    public void A_card_that_is_refused_stays_on_the_table()
    {
        // One banana more than the 200 held, so the pick is refused before a request is sent.
        Game.Network.Stage("cards/selection", """{"Cards":[true],"CardPrice":201}""");
        Game.OpenShop().TapAll("Cards", "Card 0", "Yes");
        Dismiss(Lottery_CantAfford);
        Assert.Equal(0, Sent("cards/pick"));

        Game.HoldBananas(201);
        Game.Network.Stage("cards/pick", """{"Error":4}""");
        Game.TapAll("Card 0", "Yes");
        Dismiss(Generic_InvalidResponse);
        // The card can be tapped again after the error, and the 201 bananas are untouched.
        Game.TapAll("Card 0", "Cancel", "Close");

        AssertUncovered();
        Assert.Equal(201, Wallet.Bananas);
    }

    [Fact]
    public void A_hat_from_a_later_version_is_shown_plainly()
    {
        Game.Network.Stage("cards/pick", """{"DidWin":true,"Reward":99}""");

        Game.OpenShop().TapAll("Cards", "Card 4", "Yes");

        Game.WaitToSee(Localization.Get(Rewards_Cards_Description));
        // The one hat is that owned from the start: reward 99 unlocks nothing and must not break
        // the dialog.
        Assert.Single(Save.unlockedHats, owned => owned);
    }

    void TellsAndDismiss(string text)
    {
        Game.WaitToSee(text);
        Assert.True(Game.Shows(Localization.Get(Lottery_CantAfford)));
        Game.Tap("OK");
        // Gives the dialog time to go before its text is looked for again.
        Game.Run(0.5f);
        Assert.False(Game.Shows(text));
    }
}
