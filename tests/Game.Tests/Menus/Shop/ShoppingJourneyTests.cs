using BrambleGlade.Menus;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Menus;

public sealed class ShoppingJourneyTests() : ShopTest(new TestGame().WithServer([]).SignUp())
{
    int bananas;

    [Fact]
    public void BananasAreEarnedAndSpentAndWhatTheyBoughtStays()
    {
        EarnAndCountUp();

        // More than a test has the time to earn.
        Game.Server.SetBananas(bananas = 3000);
        Game.OpenShop().TurnTo(Animal.Jaws);
        Game.TapAll("Select", Wallet.PriceTag(50));
        Game.RunUntil(() => Save.currentCharacter == (int)Animal.Jaws);
        AssertBalance(bananas -= 50);

        Boost();
        Game.Tap("Store");
        WinAtTheCards();
        WinAtTheSlotMachine();

        Game.TapAll("PreviousHat", "Select");
        var hat = (Hat)Save.currentHat;
        Assert.NotEqual(Hat.None, hat);
        Game.TapAll("Play", "Level 1", "Level 1");
        Game.WaitFor(BrambleScene.Game);
        AssertOnShow(Animal.Jaws, hat);

        // Cut off from the server, so that all of it must come from the save.
        Game.Network.Stage("user/download-backup", "", status: 500);
        Game.OpenMainPage();
        AssertOnShow(Animal.Jaws, hat);
        Assert.Equal(3, Save.unlockedHats.Count(owned => owned));
        Assert.Equal($"{bananas}", CurrencyButton.instance.amountTextMesh.Text);
    }

    static void AssertOnShow(Animal animal, Hat hat) =>
        Assert.Equal(
            [(animal, hat)],
            Scene.FindAll<AnimalRig>().Where(rig => rig.IsLive).Select(rig => (rig.Animal, rig.Hat))
        );

    void EarnAndCountUp()
    {
        Game.Replay(new RoomSketch("S....G"), Run.JustStart);
        Game.RunUntil(() => Save.CountBeaten() == 1);
        Game.OpenMainPage().WaitToSee("+25");
        foreach (string count in (string[])["12", "25"])
            Game.RunUntil(() =>
                ScreenSearch.VisibleLabels().Any(label => label.Object.Name == "Count" && label.Text == count)
            );
        Game.Run(0.2f);
        Game.Tap("NextReward");
        Game.WaitToSee("+10");
        LeaveRewards();
        AssertBalance(35);
    }

    void Boost()
    {
        Game.PublishShortLevel("Green Tower");
        Game.Visit("Browse", "Boosted", "MyLevels", "Boost");
        Game.TapAll("More", "More", "Confirm");
        Game.WaitToSee("+30");
        Game.Visit("Back");
        AssertBalance(bananas -= 30);
    }

    void WinAtTheCards()
    {
        Assert.Null(ScreenSearch.SpotOn("PreviousHat"));
        Game.Tap("Cards");
        for (int slot = 0; !PopupCanvas.instance.IsShowing(); slot++)
        {
            Game.TapAll($"Card {slot}", "Yes");
            Game.Run(2);
            AssertBalance(bananas -= 25);
        }
        LeaveRewards();
    }

    void WinAtTheSlotMachine()
    {
        Game.TapAll("SlotMachine", "More");
        var machine = Scene.Find<SlotMachine>()!;
        while (!PopupCanvas.instance.IsShowing())
        {
            Game.PullLever();
            Game.RunUntil(machine.IsReady);
            Assert.Equal(PopupCanvas.instance.IsShowing(), machine.reels.DistinctBy(reel => reel.Shown).Count() == 1);
            AssertBalance(bananas -= 150);
        }
        LeaveRewards();
    }

    void LeaveRewards()
    {
        Game.RunUntil(() => !Scene.Find<RewardPresenter>()!.IsPresenting);
        Game.Tap("NextReward");
        Game.RunUntil(() => !PopupCanvas.instance.IsShowing());
    }
}
