/*
 * Feeds deep links to the game and checks which view opens and that no pause is left behind.
 * Prepare signs up an account and returns links to the server's newest levels, keyed by level
 * name, along with the link to the account's own profile. The tests pass these in as a launch link
 * before a boot or as an input event while the game runs. The last two tests open no view and
 * check just which forms of link are accepted and how a query string is parsed.
 */
using BrambleGlade.Entities;
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Tests.Online;

namespace BrambleGlade.Tests.Menus;

public sealed class DeepLinkTests : OnlineTest
{
    const string Short = "brambleglade://link.brambleglade.example";

    [Fact]
    public void A_link_at_the_start_and_links_in_a_row_each_open_their_view_and_leaving_it_ends_the_pause()
    {
        var (links, profile) = Prepare();
        game.System.LaunchLink = links["Red Castle"];
        game.Open(BrambleScene.Menu, () => SaveManager.age = 30).Boot();
        game.WaitToSee("Red Castle");

        game.FollowLink<LevelInspector>(links["Mossy Steps"]);
        Assert.True(game.Shows("Mossy Steps"));
        game.FollowLink<ProfileView>(profile);
        Assert.True(game.Shows("Red Fox") && SuspensionManager.IsSuspended());

        Tap("Back");
        game.RunUntil(() => !PopupCanvas.instance.IsShowing());
        AssertNothingIsLeft();

        // A second boot covers a profile as the launch link. The canvas may not exist yet while
        // the game boots, hence the null-conditional access in the wait.
        game.System.LaunchLink = profile;
        game.Boot().RunUntil(() => PopupCanvas.instance?.GetActivePopup() is ProfileView);
    }

    [Fact]
    public void A_link_pauses_a_level_in_place_of_its_menu_and_one_that_fails_lifts_the_pause()
    {
        var (links, _) = Prepare();
        game.PlayNewestLevel();
        Tap("PlayMenuButton");
        game.Send(new InputEvent.Link(links["Red Castle"]));
        game.Step(2);
        // After two steps the menu's window is gone while the level is still suspended, so the
        // pause passes from the menu to the link without a gap.
        Assert.True(SuspensionManager.IsSuspended() && !Dialogs.HasOpenWindow);
        Tap("Back");
        AssertNothingIsLeft();

        // No level has this id, so a message comes up instead of a view, and closing it has to
        // lift the pause.
        game.Send(new InputEvent.Link($"{Short}/level/NOPE"));
        Tap("OK");
        AssertNothingIsLeft();

        // The staged answer says that the terms are not agreed to, so the link runs into the
        // question about them, and declining must end the pause too.
        game.Network.Stage("user/get-terms-of-service-agreement-status", "false");
        game.OpenMainPage().Send(new InputEvent.Link(links["Red Castle"]));
        Tap("Decline");
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData("while the blind closes", "Red Castle")]
    [InlineData("while the blind closes", "Red Fox")]
    [InlineData("while the level is built", "Red Castle")]
    [InlineData("while the level is built", "Red Fox")]
    [InlineData("while the level runs", "Red Castle")]
    public void A_link_during_a_campaign_level_s_entry_waits_for_the_level_and_leaves_nothing_suspended(
        string when,
        string shown
    )
    {
        var (links, profile) = Prepare();
        string link = shown == "Red Fox" ? profile : links[shown];
        game.OpenPage(1).Tap("Level 1");
        game.Run(0.6f);
        // The first tap does not start the level yet. The spot that reads "Level 1" is looked up
        // again after 0.6 seconds, and the tap on it starts the loading.
        var play = ScreenSearch.SpotOn("Level 1")!.Value;
        // Called at all three moments but sends the link at the one this case names, so a run
        // sends exactly one link.
        void Follow(string moment)
        {
            if (moment == when)
                game.Send(new InputEvent.Link(link));
        }

        game.Tap(play);
        Assert.True(SceneLoader.isLoadingScene && Scene.Name == "MENU");
        Follow("while the blind closes");
        game.RunUntil(() => Scene.Name == "GAME");
        // The scene is already GAME while the transition still covers it, which is the second of
        // the three moments.
        Assert.True(TransitionSingleton.instance.IsTransitioning());
        Follow("while the level is built");
        game.WaitFor(BrambleScene.Game);
        Follow("while the level runs");

        game.RunUntil(() => PopupCanvas.instance.GetActivePopup() is LevelInspector or ProfileView);
        Assert.True(SuspensionManager.IsSuspended());
        game.WaitToSee(shown);
        Tap("Back");
        AssertNothingIsLeft();
        game.RunUntil(() => !PopupCanvas.instance.IsShowing());
        // A press that moves the player shows that the level really runs and takes input, which
        // the suspension check alone would not prove.
        var player = Scene.Find<PlayerSpawnPoint>()!.characterController;
        float start = player.Object.Position.X;
        game.Press(Screen.Size * new Vector2(0.5f, 0.3f));
        game.Run(0.5f);
        Assert.True(Scene.Name == "GAME" && player.Object.Position.X != start);
    }

    [Fact]
    public void Only_the_known_forms_of_link_are_taken()
    {
        Start(game);
        string[] taken =
        [
            $"{Short}/level/AB",
            $"{Short}/player/Fox/12",
            "https://WWW.BrambleGlade.example/AB",
            "https://www.brambleglade.example/Fox/12",
        ];
        string[] others =
        [
            "",
            $"{Short}/AB",
            $"{Short}/level/",
            $"{Short}/player//12",
            $"{Short}/a/b/c/d",
            "https://www.brambleglade.example/AB/",
            "https://example.org/AB",
        ];
        // Filtering both lists together checks in one step that the accepted forms pass and the
        // others do not. The host matches in any case, while an empty part or a trailing slash is
        // refused.
        Assert.Equal(taken, taken.Concat(others).Where(DeepLinkSingleton.instance.ParseDeeplink));
    }

    [Fact]
    public void A_query_numbers_repeated_keys_and_skips_malformed_pieces()
    {
        // The second "a" becomes "a2". "a=x=y" is split at its first equals sign, so the value
        // keeps the other one, escaped as %3D. "b" has no value and "=c" no key, so both are
        // dropped.
        Assert.Equal("a=1&a2=2&a3=x%3Dy", new UrlEncodingParser("a=1&a=2&a=x=y&b&=c").ToString());
        Assert.Equal("https://x.example/p?a=1", new UrlEncodingParser("https://x.example/p?a=1&b").ToString());
    }

    (Dictionary<string, string> Levels, string Profile) Prepare()
    {
        game.SignUp("Red Fox").Network.Stage("transaction/unrecived-rewards", "[]");
        var levels = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 10, done)).Levels;
        var profile = game.Fetch<ProfileResponse>(done =>
            UserAPI.FetchProfile(SaveManager.currentSave.onlineProfile!.userId, done)
        );
        // Level names serve as keys, so two fetched levels of the same name would make
        // ToDictionary throw.
        return (
            levels.ToDictionary(level => level.Name!, level => $"{Short}/level/{level.LevelId}"),
            profile.ShareUrl!
        );
    }
}
