/*
 * Drives the shop, its lottery windows and the boost window by simulated taps, for a customer who
 * starts with 30 bananas. A test first stages a server answer or a balance, then opens a window
 * and taps through it. At the end it checks that no window is left open, and often also the
 * balance or how many requests went to a path. Most cases are refusals and failures, so what
 * matters is what stays unchanged and whether a second try works.
 */
using BrambleGlade.Menus;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Tests.Menus;

public sealed class ShopTests() : ShopTest(Shopping.Customer(bananas: 30))
{
    [Fact]
    public void Every_refusal_is_explained_and_leaving_keeps_the_chosen_animal()
    {
        // Each animal meets a different refusal: Patchy costs 40 against 30 bananas, Jaws is
        // listed at -2 and counts as withdrawn, and Olipher has no entry in the list at all.
        Game.Network.Stage("transaction/prices", """{"Patchy":40,"Jaws":-2}""");

        Game.OpenShop().TurnTo(Animal.Patchy);
        Game.TapAll("Select", Banana.PriceTag(40));
        Dismiss(Shop_Adopt_CantAfford_Body);
        Game.TurnTo(Animal.Jaws);
        Game.Tap("Select");
        Dismiss(Shop_Adopt_NoLongerAvailable_Body);
        Game.TurnTo(Animal.Olipher);
        Game.Tap("Select");
        Dismiss(Shop_Adopt_NotAvailable_Body);
        Game.Tap("Leave");

        // Olipher was the last animal looked at, yet the exhibit has to go back to Pepe, the
        // chosen one, with all 30 bananas still there.
        AssertUncovered();
        AssertBalance(30);
        Assert.Equal(0, Save.currentCharacter);
        Assert.Equal(Animal.Pepe, Assert.Single(Scene.FindAll<Exhibit>()).Rig.Animal);
    }

    [Fact]
    public void After_a_purchase_whose_answer_was_lost_the_shop_shows_what_the_server_sold()
    {
        Game.Server.SetBananas(100);
        Game.OpenShop().TurnTo(Animal.Patchy);
        // The sale goes through on the server and just the answer is lost, so the game has to
        // learn of it by asking: 100 - 40 leaves 60.
        Game.Network.LosesAnswerTo = "transaction/unlock-character";
        Game.TapAll("Select", Banana.PriceTag(40));
        Game.Run(2);
        Game.Tap("OK");
        Game.Run(2);

        AssertUncovered();
        AssertBalance(60);
        Assert.True(Save.unlockedCharacter[(int)Animal.Patchy]);
        Assert.Null(ScreenSearch.SpotOn(Banana.PriceTag(40)));
    }

    [Fact]
    public void The_turntable_wraps_and_ignores_a_hasty_second_tap()
    {
        Game.OpenShop().Tap("PreviousAnimal");
        // This tap comes while the table is still turning. If it counted too, the exhibit would
        // end one animal before Axol, which is reached by wrapping back from the first.
        Game.Tap(ScreenSearch.SpotOn("PreviousAnimal")!.Value);
        Game.Run(1);

        var exhibit = Assert.Single(Scene.FindAll<Exhibit>());
        Assert.Equal((Animal.Axol, true), (exhibit.Rig.Animal, exhibit.IsCaged));
    }

    [Fact]
    public void A_shop_that_cannot_open_leaves_the_music_alone_and_tries_again()
    {
        Game.Network.Stage("transaction/prices", "", status: 500);
        Game.OpenMainPage().Run(3);
        // Taken before the shop is tried, since an open shop plays the music at a quarter of this
        // volume. A failed opening must not leave it lowered.
        float volume = MusicManager.currentSource!.Volume;

        Game.TapAll("Store", "OK");
        AssertUncovered();
        Assert.Equal(volume, MusicManager.currentSource.Volume);

        Game.Network.Staged.Clear();
        Game.TapAll("Store", "Random hat");
        Assert.Equal(volume / 4, MusicManager.currentSource.Volume);
        Assert.True(Save.useRandomHat);
    }

    [Theory]
    [InlineData("heartbeat", "teatime")]
    [InlineData("client/version", "<html>Hotel login</html>")]
    public void A_garbled_answer_before_the_prices_is_told_and_the_shop_can_be_tried_again(string path, string answer)
    {
        Game.OpenMainPage().Run(3);
        Game.Network.Stage(path, answer);
        Game.TapAll("Store", "OK");
        AssertUncovered();
        Assert.Null(DialogCanvas.instance.currentDialog);
        // Both paths are asked before the prices, so a garbled answer to either has to stop the
        // opening there.
        Assert.Equal(0, Sent("transaction/prices"));

        Game.Network.Staged.Clear();
        Game.TapAll("Store", "Random hat");
        Assert.True(Save.useRandomHat);
    }

    /// <summary>
    /// A lottery can fail by its status or, as in the second row, by an error in the body of an
    /// answer with status 200.
    /// </summary>
    [Theory]
    [InlineData("Cards", "cards/selection", "", 500)]
    [InlineData("Cards", "cards/selection", """{"Error":2}""", 200)]
    [InlineData("SlotMachine", "slotmachine/bets", "", 500)]
    public void A_lottery_that_cannot_open_leaves_nothing_behind(string button, string path, string answer, int status)
    {
        Game.Network.Stage(path, answer, status);

        Game.OpenShop().TapAll(button, "OK");

        AssertUncovered();
    }

    [Fact]
    public void Without_a_profile_a_window_that_is_declined_leaves_nothing_behind()
    {
        Game.OpenMainPage(() => Save.onlineProfile = null);

        DialogCanvas.instance.ShowCardsWindow(null);
        // Without a profile the window leads into the sign-up questions first. Declining them ends
        // everything, so the cards are not even asked for.
        Game.TapAll("No", "Start fresh", "Decline");

        AssertUncovered();
        Assert.Equal(0, Sent("cards/selection"));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    public void A_boost_of_nothing_or_less_is_not_sent(string typed)
    {
        Game.OpenMainPage();
        DialogCanvas.instance.ShowBoostWindow("id", 0, "Green Tower", 0, null);
        Game.Tap("Less");

        // The field takes digits only, so a minus has to come in behind it.
        DialogCanvas.instance.Window<BoostWindow>().OnValueChanged(typed);
        Game.Tap("Confirm");

        AssertUncovered();
        Assert.Equal(0, Sent("boost/boost"));
    }

    [Fact]
    public void A_boost_that_the_bananas_cannot_raise_says_why()
    {
        Game.OpenMainPage();
        Game.Server.SetBananas(10);
        DialogCanvas.instance.ShowBoostWindow("id", 0, "Green Tower", 0, null);

        // One step up costs 20 and 10 are there, which are the two numbers that the message has to
        // name.
        Game.Tap("More");
        Game.WaitToSee(Localization.Get(Lottery_NotEnoughBananas, 20, 10));
        Game.TapAll("OK", "Close");

        AssertUncovered();
    }
}
