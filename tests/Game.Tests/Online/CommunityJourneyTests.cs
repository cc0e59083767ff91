/*
 * Plays the community features from end to end with two players on one server, through taps and
 * typing rather than API calls. The first player builds and publishes a level, and the second
 * finds it in three ways, plays it, likes it and follows its maker. The first then returns and
 * must see the follower and the figures. The games run one after another, since SaveManager, Scene
 * and PopupCanvas are static and serve one game at a time.
 */
using BrambleGlade.Editor;
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Tests.Menus;

namespace BrambleGlade.Tests.Online;

public sealed class CommunityJourneyTests : OnlineTest
{
    [Fact]
    public void One_player_publishes_and_another_finds_plays_likes_and_follows_by_touches_alone()
    {
        string name = BuildAndPublish(game);
        string link = game.System.Clipboard;
        game.Stop();

        // A device id and seed of its own make the friend a separate player, while SameServer
        // hands over the access to the server that holds the new level.
        using (var friend = new TestGame { Seed = 2, Services = { new SameServer(game.Server.Access) } })
        {
            friend.System.DeviceId = "another";
            FindEverywhere(friend, name, link);
            PlayLikeAndFollow(friend);
        }

        game.OpenMainPage();
        LeaveRewards(game);
        game.Tap("Profile");
        game.RunUntil(() => Scene.Find<ProfileView>()?.followerCount == 1);
        game.Tap("Notifications");
        game.WaitToSee("Badger");
        game.Tap("Back");
        game.Run(1);

        game.Tap(Scene.Find<LevelWidgetElement>()!.Box);
        game.WaitToSee("100%");
        var figures = Scene.Find<LevelStatViewer>()!.Object.Branch().ToLookup(node => node.Name);
        // Single also fails if two nodes under the viewer share the name of a figure.
        Assert.All(
            ["Likes", "Plays"],
            figure => Assert.Equal("1", figures[figure].Single().GetInChildren<Label>()!.Text)
        );
    }

    /// <summary>
    /// Leaves the link to the level on the clipboard and returns the level's name, which is read
    /// before publishing, while the selector is still there. Publishing without an account leads to
    /// registration first.
    /// </summary>
    static string BuildAndPublish(TestGame maker)
    {
        maker.OpenMainPage(() =>
            SaveManager.currentSave.campaignProgress[0].ToList().ForEach(level => level.beaten = true)
        );
        maker.BuildAndBeatALevel();
        string name = Scene.Find<NameSelector>()!.levelName;
        maker.Tap("Publish");
        Register(maker, "Red Fox");
        // The link is copied when publishing is done, so a filled clipboard marks the end of the
        // upload.
        maker.RunUntil(() => maker.System.Clipboard != "");
        maker.TapAll("Continue", "No", "Menu", "Exit");
        maker.WaitFor(BrambleScene.Menu);
        return name;
    }

    static void FindEverywhere(TestGame player, string name, string link)
    {
        player.OpenMainPage().Tap("Browse");
        Register(player, "Badger");
        player.TapAll("Ranked", name);
        AssertInspects(player, name);

        player.TapAll("Back", "Search");
        player.RunUntil(() => TextField.Focused is not null);
        // Typed in lower case to show that the search ignores case.
        player.Type(name.ToLowerInvariant());
        player.TapAll("Find", name);
        AssertInspects(player, name);

        player.TapAll("Back", "Back", "Back");
        // The inspector must be gone before the link is followed, or the check after it could pass
        // on the old popup.
        player.RunUntil(() => !PopupCanvas.instance.IsShowing());
        player.FollowLink<LevelInspector>(link);
        AssertInspects(player, name);
    }

    static void PlayLikeAndFollow(TestGame player)
    {
        player.Tap("Play");
        player.WaitFor(BrambleScene.Game);
        player.RunUntil(() => Replay.TakesTaps);
        player.TapAll("PlayMenuButton", "Creator");
        player.WaitToSee("Red Fox");
        player.Tap("Back");
        player.RunUntil(() => !PopupCanvas.instance.IsShowing());

        player.WalkToTheFlag<LevelSummary>();
        player.TapAll("Like", "Confirm", "Creator", "Follow");
        player.RunUntil(() => Scene.Find<ProfileView>()!.followerCount == 1);
        player.TapAll("Back", "Share", "Continue");
        player.WaitFor(BrambleScene.Menu);
    }

    /// <summary>
    /// Expects the questions that come before a first online call to be open already, and returns
    /// once the save holds a profile, so the interrupted action can go on.
    /// </summary>
    static void Register(TestGame player, string nickname)
    {
        player.TapAll("No", "Accept");
        player.Run(1);
        player.Tap("Accept");
        player.RunUntil(() => TextField.Focused is not null);
        player.Type(nickname);
        player.Tap("Confirm");
        player.Run(1);
        player.Tap("Cancel");
        player.RunUntil(() => SaveManager.currentSave.HasOnlineProfile());
    }

    /// <summary>
    /// The name alone is not enough, because the list that the level was chosen from shows it too.
    /// </summary>
    static void AssertInspects(TestGame player, string name) =>
        player.RunUntil(() => PopupCanvas.instance.GetActivePopup() is LevelInspector && player.Shows(name));

    static void LeaveRewards(TestGame player)
    {
        // Running first gives a popup time to appear, and running after each tap lets the next one
        // take its place before the condition is tested.
        for (player.Run(1); PopupCanvas.instance.IsShowing(); player.Run(1))
            player.Tap(Screen.Size / 2);
    }
}
