/*
 * Describes the pictures of the shop area, each as a name and a script that plays a fresh game up
 * to the moment wanted. Of wraps the scripts: it prefixes the name with "shop-", runs the game for
 * some seconds after the script and supplies a host with 480 bananas. Longer scripts build on
 * shorter ones, Adopt on Offer and TurnCard on AskForCard. Rewards and the boost window skip the
 * shop and are opened directly on their canvas.
 */
using BrambleGlade.Menus;
using BrambleGlade.Protocol;

namespace BrambleGlade.Playtest;

/// <summary>The shop, the lotteries, the boost window and the rewards.</summary>
public sealed class ShopShots : IShotSet
{
    /// <summary>
    /// Only builds the list. The scripts are delegates that run later, in Shot.Play, so
    /// DialogCanvas.instance and PopupCanvas.instance are read when a game exists.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            Of("main-page", game => game.OpenMainPage()),
            Of("owned", WearCrown),
            Of("caged", game => game.OpenShop().TurnTo(Animal.Koko)),
            Of("adopt", Offer),
            Of("adopted", Adopt, seconds: 0.25f),
            Of("cards", game => game.OpenShop().Tap("Cards"), seconds: 2),
            Of("cards-confirm", AskForCard),
            Of("cards-turned", TurnCard, seconds: 0.8f),
            Of("slot-machine", game => game.OpenShop().Tap("SlotMachine")),
            Of("slot-machine-spinning", Spin, seconds: 0.05f),
            Of("slot-machine-cannot-pay", CannotPay),
            Of("adopt-uncounted", game => LoseAndCannotCount(game, "Patchy", "transaction/unlock-character")),
            Of("cards-uncounted", game => LoseAndCannotCount(game, "Cards", "cards/pick")),
            Of("slot-machine-uncounted", game => LoseAndCannotCount(game, "SlotMachine", "slotmachine/spinn")),
            Of("boost", _ => DialogCanvas.instance.ShowBoostWindow("id", 0, "Mossy Steps", 0, null)),
            Of(
                "reward-bananas",
                _ =>
                    Present(
                        new()
                        {
                            TransactionType = TransactionType.RecivedLike,
                            LevelName = "Mossy Steps",
                            ChangeInBalance = 30,
                            BalanceBefore = 450,
                            BalanceAfter = 480,
                        }
                    ),
                seconds: 3
            ),
            Of(
                "reward-hat",
                _ => Present(new() { TransactionType = TransactionType.WonHat, Hat = Hat.TopHat }),
                seconds: 1.8f
            ),
        ];

    /// <summary>
    /// The wait follows the script, so it counts from the last tap: "adopted" is taken 0.25 seconds
    /// after the price is tapped.
    /// </summary>
    static Shot Of(string name, Action<TestGame> arrange, float seconds = 1) =>
        new(
            "shop-" + name,
            game =>
            {
                arrange(game);
                game.Run(seconds);
            }
        )
        {
            CreateHost = () => Shopping.Customer(bananas: 480),
        };

    static void WearCrown(TestGame game)
    {
        game.OpenMainPage();
        // Set before the store is opened, so the shop starts with the crown already owned.
        SaveManager.currentSave.unlockedHats[(int)Hat.Crown] = true;
        game.Tap("Store");
        game.Tap("NextHat");
    }

    static void Offer(TestGame game)
    {
        game.OpenShop().TurnTo(Animal.Patchy);
        game.Tap("Select");
    }

    static void Adopt(TestGame game)
    {
        Offer(game);
        // The button is found by its price, so 40 has to match what the shop asks for Patchy, here
        // and in LoseAndCannotCount.
        game.Tap(Banana.PriceTag(40));
    }

    static void AskForCard(TestGame game)
    {
        game.OpenShop().Tap("Cards");
        game.Run(2);
        game.Tap("Card 0");
    }

    static void TurnCard(TestGame game)
    {
        AskForCard(game);
        game.Tap(Localization.Get(TranslationKey.Generic_Yes));
    }

    static void Spin(TestGame game)
    {
        game.OpenShop().Tap("SlotMachine");
        game.PullLever();
    }

    static void CannotPay(TestGame game)
    {
        game.OpenShop();
        // The balance falls to 10 on the server after the shop has opened with 480, and before the
        // lever is pulled.
        game.Server.SetBananas(10);
        game.Tap("SlotMachine");
        game.PullLever();
    }

    /// <summary>An answer about bananas is lost, and the server cannot be reached to count them again.</summary>
    static void LoseAndCannotCount(TestGame game, string place, string play)
    {
        game.OpenShop();
        // Has to be set before the play, whose answer is the one to be lost.
        game.Network.LosesAnswerTo = play;
        // Apart from "Patchy", the place is also the name that gets tapped. Anything but "Patchy"
        // and "Cards" ends with a pulled lever.
        if (place == "Patchy")
        {
            game.TurnTo(Animal.Patchy);
            game.Tap("Select");
            game.Tap(Banana.PriceTag(40));
        }
        else
        {
            game.Tap(place);
            if (place == "Cards")
            {
                game.Run(2);
                game.Tap("Card 4");
                game.Tap(Localization.Get(TranslationKey.Generic_Yes));
            }
            else
                game.PullLever();
        }
        game.Run(2);
        // The network goes down only now: the play had to get through with just its answer lost,
        // while whatever follows the tap on Ok must find no server.
        game.Network.IsDown = true;
        game.Tap(Localization.Get(TranslationKey.Generic_Ok));
        // Waits for the text instead of a fixed time. Of then adds its own second.
        game.RunUntil(() => game.Shows(Localization.Get(TranslationKey.Wallet_Uncounted)));
    }

    static void Present(UnrecivedReward reward) => PopupCanvas.instance.PresentRewards([reward], null);
}
