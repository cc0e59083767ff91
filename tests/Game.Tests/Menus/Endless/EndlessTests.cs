/*
 * Follows endless mode through its tile in the menu: skipping a level for bananas, playing the one
 * on offer, and the leaderboard. OnlineTest supplies the game and the shortcuts for taps, dialogs
 * and counting requests. The tests often bring the game and the server apart on purpose, by losing
 * an answer, stopping the server or changing its data directly. They then fetch the server's own
 * state and expect the screen, the balance or the started level to match it.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Tests.Online;

namespace BrambleGlade.Tests.Menus;

public sealed class EndlessTests : OnlineTest
{
    static int Page => MenuManager.instance.Layout.Scroller.current;

    /// <summary>
    /// Tells the dealt level by which of the two names is on screen. An empty text means that
    /// neither is shown, which one test uses as the sign that the challenge was forgotten.
    /// </summary>
    string Challenge =>
        game.Shows("Red Castle") ? "Red Castle"
        : game.Shows("Mossy Steps") ? "Mossy Steps"
        : "";

    [Fact]
    public void Endless_mode_skips_plays_and_ranks()
    {
        game.SignUp().OpenEndlessTile().Run(1);
        game.HoldBananas(500);
        Tap("EndlessTile", "Skip");
        string first = Challenge;
        Tap("Yes");
        game.RunUntil(() => Challenge != first);
        int balance = Wallet.Bananas;
        // The price must have been taken, so 500 is too much, but the balance may not fall below
        // zero.
        Assert.InRange(balance, 0, 499);

        Tap("Play");
        game.WaitFor(BrambleScene.Game);
        game.WalkToTheFlag<LevelSummary>();
        Tap("Continue");
        game.WaitFor(BrambleScene.Menu);
        game.WaitToSee("x1");
        Assert.Equal(MenuLayout.ForkPage, Page);

        // A dialog may or may not lie over the tile after the win, and if it does, it would catch
        // the next tap.
        if (Dialogs.IsDimmed)
            Tap("OK");
        Tap("ShowLeaderboard");
        game.WaitToSee("Your rank: 1");
        game.WaitToSee("Fox#");
    }

    [Fact]
    public void After_a_skip_whose_answer_was_lost_the_panel_and_the_balance_are_the_servers()
    {
        game.SignUp().OpenEndlessTile().Run(1);
        game.HoldBananas(500);
        Tap("EndlessTile", "Skip");
        string first = Challenge;
        // The skip still reaches the server and takes effect there; only its answer goes missing.
        // The game therefore can't know the new level or balance without asking again.
        game.Network.LosesAnswerTo = "endless/skip";
        Tap("Yes");
        game.Run(2);
        Tap("OK");
        game.Run(2);

        // The server took the price and dealt another level.
        var served = game.Fetch<EndlessChallengeResponse>(EndlessAPI.FetchChallenge)!;
        string name = served.ToLevel()!.PublishedLevelMeta.Name ?? "";
        Assert.NotEqual(first, name);
        Assert.Equal(name, Challenge);
        // The price was paid just once, although the player saw an error.
        Assert.Equal(500 - served.RerollCost, Wallet.Bananas);
        Assert.True(Wallet.IsKnown);
    }

    [Theory]
    [InlineData("lost with the server")]
    [InlineData("made on another device")]
    public void Play_plays_the_challenge_that_the_server_dealt_after_a_skip(string skip)
    {
        game.SignUp().OpenEndlessTile().Run(1);
        game.HoldBananas(500);
        Tap("EndlessTile");
        game.Run(1);
        string shown = Challenge;
        // Calling the API directly changes the server's challenge while the menu goes on showing
        // the old one.
        if (skip == "made on another device")
            game.Fetch<EndlessChallengeResponse>(EndlessAPI.SkipChallenge);
        else
        {
            // The server deals another and takes the price, and goes before the game can ask what it did.
            (game.Network.LosesAnswerTo, game.Network.StopsAt) = ("endless/skip", "endless/challenge");
            Tap("Skip", "Yes");
            game.Run(2);
            Tap("OK");
            game.Run(1);
            // The question that the game asks after the failed skip fails as well, but must not
            // raise a second dialog. The old level stays on the tile meanwhile.
            Assert.Null(Dialogs.currentDialog);
            Assert.Equal(shown, Challenge);
            game.Network.IsDown = false;
        }
        var served = game.Fetch<EndlessChallengeResponse>(EndlessAPI.FetchChallenge)!;
        // Makes sure that screen and server really disagree, since otherwise the check of the
        // started level would prove nothing.
        Assert.NotEqual(shown, served.ToLevel()!.PublishedLevelMeta.Name);

        Tap("Play");
        game.WaitFor(BrambleScene.Game);
        Assert.Equal(
            served.ToLevel()!.PublishedLevelMeta.LevelId,
            BrambleGlade.Play.GameMaster.instance.PublishedLevel?.LevelId
        );
        game.WalkToTheFlag<LevelSummary>();
        Tap("Continue");
        game.WaitFor(BrambleScene.Menu);
        game.WaitToSee("x1");
    }

    [Fact]
    public void The_tile_opens_with_24_levels_and_a_skip_that_is_too_dear_forgets_the_challenge()
    {
        // One level short of the 24 that the tile needs.
        game.SignUp().OpenEndlessTile(beaten: 23);
        Tap("EndlessTile");
        game.WaitToSee("Beat 24 campaign levels");

        game.OpenEndlessTile().Run(1);
        // Changes the balance on the server only, so the refusal comes from there and the game has
        // to take over the 0.
        game.Server.SetBananas(0);
        Tap("EndlessTile", "Skip", "Yes");
        game.WaitToSee("enough bananas");
        Tap("OK");
        Assert.Equal((0, true), (Wallet.Bananas, Wallet.IsKnown));
        Assert.Equal("", Challenge);
        Assert.NotNull(Scene.Find<TelevisionSnow>());

        // With no challenge at hand, this tap clears the snow but doesn't start a level, so the
        // menu stays on its page.
        Tap("Play");
        game.Run(1.5f);
        Assert.Null(Scene.Find<TelevisionSnow>());
        Assert.Equal(MenuLayout.ForkPage, Page);
    }

    [Fact]
    public void The_leaderboard_turns_its_pages_by_pulls_and_buttons_and_keeps_its_page_after_a_failure()
    {
        game.SignUp().StageLeaderboard(players: 40, ownRank: 0);
        game.OpenEndlessTile();
        Tap("EndlessTile", "ShowLeaderboard");
        game.WaitToSee("Bramblepaws#0007");
        game.WaitToSee("Your rank: n/a");
        game.Run(0.5f);
        var board = Scene.Find<LeaderboardManager>()!;

        // A pull beyond the start of the first page has nowhere to go and must not request that
        // page again.
        Pull(from: 750, to: 200);
        Assert.Equal(1, CountSent("endless/leaderboard/0"));
        // 0 is the lower end of the list and 1 the upper. Pulling on from the end opens page 1 at
        // its top, and pulling back opens page 0 at its end, so reading goes on where it left off.
        board.scrollRect.NormalizedPosition = 0;
        Pull(from: 200, to: 750);
        Assert.Equal((1, 1f), (board.currentPage, board.scrollRect.NormalizedPosition));
        Pull(from: 750, to: 200);
        Assert.Equal((0, 0f), (board.currentPage, board.scrollRect.NormalizedPosition));

        Tap("NextPage", "NextPage");
        // The 40 players fill pages 0 and 1, so page 2 is empty and offers no next one.
        game.RunUntil(() => board is { currentPage: 2, IsEmpty: true });
        Assert.Null(ScreenSearch.SpotOn("NextPage"));

        game.Network.Stage("endless/leaderboard/1", "", status: 500);
        Tap("PreviousPage", "OK");
        AssertNothingIsLeft();
        // The failed request must leave the page number alone and release the lock, or no further
        // page could be loaded.
        Assert.Equal((2, false), (board.currentPage, board.loadLock));

        // The empty page says that the one asked for failed, and trying again asks for that one.
        Assert.True(board.HasFailed);
        game.Network.Staged.TryRemove("endless/leaderboard/1", out _);
        Tap("Try again");
        game.RunUntil(() => board.currentPage == 1);
        Assert.False(board.HasFailed);
    }

    /// <summary>
    /// Drags straight up or down in the middle of the list, then lets a second pass for the page to
    /// load and the list to come to rest.
    /// </summary>
    void Pull(float from, float to)
    {
        game.Drag(new(270, from), new(270, to));
        game.Run(1);
    }
}
