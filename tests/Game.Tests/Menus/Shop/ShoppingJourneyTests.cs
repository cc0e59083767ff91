/*
 * Plays one long run from a fresh sign-up: earn bananas, spend them on an animal, a boost and two
 * lotteries, then reopen the menu without the server's backup. The steps build on each other and
 * cannot be reordered, as each one pays for the next or unlocks it. Every step that earns or
 * spends also moves the expected balance and compares it with the game's.
 */
using BrambleGlade.Menus;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Menus;

public sealed class ShoppingJourneyTests() : ShopTest(new TestGame().WithServer([]).SignUp())
{
    /// <summary>
    /// The balance expected so far: 25 from the gift, 145 after the rewards, then 105, 85, 60 and
    /// at last 10 after the animal, the boost, the cards and the slot machine.
    /// </summary>
    int bananas;

    [Fact]
    public void By_touches_alone_bananas_are_earned_and_spent_and_what_they_bought_stays()
    {
        CountUpTheWelcomeGift();
        BeatTheFirstWorld();
        PublishALevel();
        Game.WaitToSee("+120");
        LeaveRewards();
        AssertBalance(bananas += 120);

        Game.Visit("Store");
        Game.TurnTo(Animal.Patchy);
        Game.TapAll("Select", Banana.PriceTag(40));
        Game.RunUntil(() => Save.currentCharacter == (int)Animal.Patchy);
        AssertBalance(bananas -= 40);

        Boost();
        // The lotteries have to win for what follows: the hat chosen below comes from them, and
        // the reels are expected to match.
        Game.Server.LoadTheDice();
        Game.Tap("Store");
        WinAtTheCards();
        WinAtTheSlotMachine();

        Game.TapAll("PreviousHat", "Select");
        var hat = (Hat)Save.currentHat;
        Assert.NotEqual(Hat.None, hat);
        Game.TapAll("Play", "Level 1", "Level 1");
        Game.WaitFor(BrambleScene.Game);
        AssertOnShow(Animal.Patchy, hat);

        // Cut off from the server, so that all of it must come from the save.
        Game.Network.Stage("user/download-backup", "", status: 500);
        Game.OpenMainPage();
        AssertOnShow(Animal.Patchy, hat);
        // Hat.None counts as owned, so 3 means two hats won, one from each lottery.
        Assert.Equal(3, Save.unlockedHats.Count(owned => owned));
        Assert.Equal($"{bananas}", CurrencyButton.instance.amountTextMesh.Text);
    }

    /// <summary>
    /// Compares the whole list of live rigs with a single pair, so a second live animal fails the
    /// test as much as a wrong hat does.
    /// </summary>
    static void AssertOnShow(Animal animal, Hat hat) =>
        Assert.Equal(
            [(animal, hat)],
            Scene.FindAll<AnimalRig>().Where(rig => rig.IsLive).Select(rig => (rig.Animal, rig.Hat))
        );

    void CountUpTheWelcomeGift()
    {
        Game.OpenMainPage().WaitToSee("+25");
        // 12 has to be seen before 25, which shows that the label counts up instead of jumping to
        // the end.
        foreach (string count in (string[])["12", "25"])
            Game.RunUntil(() =>
                ScreenSearch.VisibleLabels().Any(label => label.Object.Name == "Count" && label.Text == count)
            );
        LeaveRewards();
        AssertBalance(bananas = 25);
    }

    void BeatTheFirstWorld()
    {
        Game.TapAll("Play", "Level 1", "Level 1");
        Game.WaitFor(BrambleScene.Game);
        for (int index = 0; index < Save.LevelsPerWorld; index++)
        {
            // Stored levels count from 0 while the buttons count from 1, so "Level 1" starts
            // level_0. Continue then leads on to the next level, and after the last one to the
            // menu.
            var level = ShippedLevel.All.Single(level => level.Name == $"World_1/level_{index}");
            Game.RunUntil(() => Replay.TakesTaps && !PopupCanvas.instance.IsShowing());
            Assert.Equal(Outcome.Won, new Replay(Game, Run.Parse(File.ReadAllText(level.RunPath))).For(150).Outcome);
            Game.RunUntil(() => PopupCanvas.instance.GetActivePopup() is CampaignSummary, seconds: 15);
            Game.Tap("Continue");
        }
        Game.WaitFor(BrambleScene.Menu);
        Game.Visit("Back");
    }

    void PublishALevel()
    {
        Game.BuildAndBeatALevel();
        Game.Tap("Publish");
        // The clipboard is filled once the level is published, so this waits for the server's part
        // to be done.
        Game.RunUntil(() => Game.System.Clipboard != "");
        Game.TapAll("Continue", "No", "Menu", "Exit");
        Game.WaitFor(BrambleScene.Menu);
        Game.Run(2.2f);
        Game.Tap(Screen.Size / 2);
    }

    void Boost()
    {
        Game.Visit("Browse", "Boosted", "MyLevels", "Boost");
        Game.TapAll("More", "Confirm");
        Game.WaitToSee("+20");
        Game.Visit("Back");
        AssertBalance(bananas -= 20);
    }

    void WinAtTheCards()
    {
        // There is no hat to turn to before the first win, so the button must be missing here and
        // present later.
        Assert.Null(ScreenSearch.SpotOn("PreviousHat"));
        Game.TapAll("Cards", "Card 4", "Yes");
        Game.RunUntil(PopupCanvas.instance.IsShowing);
        AssertBalance(bananas -= 25);
        LeaveRewards();
    }

    void WinAtTheSlotMachine()
    {
        Game.Visit("SlotMachine");
        var machine = Scene.Find<SlotMachine>()!;
        Game.PullLever();
        Game.RunUntil(PopupCanvas.instance.IsShowing, seconds: 15);
        // Equal reels collapse into one entry, so a single entry means that they all show the
        // same.
        Assert.Single(machine.reels.DistinctBy(reel => reel.Shown));
        AssertBalance(bananas -= 50);
        LeaveRewards();
    }
}
