/*
 * Walks through the level browser as a player would and checks its lists, its way back, boosts,
 * the chat banner and searches. The tests visit screens by the names of their buttons, then
 * compare the rows shown with the requests sent. A staged answer makes a path fail until Mend is
 * called for it, while IsDown cuts off the whole network and LosesAnswerTo drops the answer to one
 * path. Several checks count requests, so an extra visit in the middle of a test can change the
 * expected numbers.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Menus;

public sealed class BrowserTests : CommunityTest
{
    [Fact]
    public void A_list_grows_by_pulls_survives_a_failed_page_and_stops_after_a_short_one()
    {
        Game.OpenMainPage().Visit("Browse", "Ranked", "All New");
        Assert.Equal(10, Rows.Count);

        Game.Network.Stage("browse/new", "", status: 500);
        Game.PullList();
        Game.Visit("OK");
        Assert.Equal(10, Rows.Count);

        Mend("browse/new");
        Game.PullList();
        // The failed page is asked for again and not skipped. Counting by id shows that no level
        // came twice.
        Assert.Equal(12, Rows.DistinctBy(row => row.GetLevel().LevelId).Count());

        // The second page brought 2 rows where the first had 10, so the list knows its end and a
        // further pull sends nothing.
        int requests = Sent("browse/new");
        Game.PullList();
        Assert.Equal(requests, Sent("browse/new"));
        Assert.True(Game.Shows("12."));
    }

    [Fact]
    public void A_failed_list_says_so_after_one_dialog_and_loads_when_tried_again()
    {
        const string Failed = "This list couldn't be loaded.";

        // The featured panel's calls are silent, and so have only the note to tell of a failure.
        Game.Network.Stage("level/level-of-the-week", "", status: 500);
        Game.OpenMainPage().Visit("Browse");
        Assert.Null(DialogCanvas.instance.currentDialog);
        Assert.Equal(1, ScreenSearch.VisibleLabels().Count(label => label.Text == Failed));
        Mend("level/level-of-the-week");
        Game.Visit("Try again");
        Assert.Equal(2, Rows.Count);
        Assert.False(Game.Shows(Failed));

        Game.Network.IsDown = true;
        // Three lists fail together, yet one OK has to clear the way: a second dialog would still
        // be open at the next check.
        Game.Visit("Ranked", "OK");
        Assert.Null(DialogCanvas.instance.currentDialog);
        Assert.Equal(3, ScreenSearch.VisibleLabels().Count(label => label.Text == Failed));
        // A failure must not pass for an empty list.
        Assert.False(Game.Shows("Nothing here yet"));

        Game.Network.IsDown = false;
        // One press loads all three lists again, five rows each.
        Game.Visit("Try again");
        Assert.Equal(15, Rows.Count);
        Assert.False(Game.Shows(Failed));

        // A whole feed in a view of its own.
        Game.Network.Stage("browse/new", "", status: 500);
        Game.Visit("All New", "OK");
        Assert.True(Game.Shows(Failed));
        Assert.False(Game.Shows("Nothing here yet"));
        Mend("browse/new");
        Game.Visit("Try again");
        Assert.Equal(10, Rows.Count);
        Assert.False(Game.Shows(Failed));

        // A silent search, too, has its note to tell; the first that finds the server gone says so, once.
        Game.Visit("Back", "Search");
        Game.Network.IsDown = true;
        Game.SearchFor("red castle");
        Game.Visit("OK");
        Assert.True(Game.Shows(Failed));
        // The server is known to be gone by now, so the same search leaves the note but opens no
        // second dialog.
        Game.SearchFor("red castle");
        Assert.Null(DialogCanvas.instance.currentDialog);
        Assert.True(Game.Shows(Failed));
        Game.Network.IsDown = false;
        Game.Visit("Try again");
        // Trying again repeats the last search, without the player typing it anew.
        Assert.Equal("Red Castle", Assert.Single(Rows).GetLevel().Name);
    }

    [Fact]
    public void A_view_reached_twice_leaves_no_stale_way_back()
    {
        Game.OpenMainPage().Visit("Browse", "Ranked", "All New", "Red Castle");
        Popups.OpenProfile(Game.NewestCreator().UserId);
        Game.Settle();

        // The levels view is reached a second time here, now from a profile. Once left, it may not
        // turn up again on the way back.
        Game.Visit("AllLevels", "Back", "Red Castle");

        AssertWayBack(Popups.inspectView, Popups.browserView);
    }

    [Fact]
    public void Panels_are_asked_for_again_until_they_are_whole()
    {
        Game.Network.Stage("level/daily-challenge", "", status: 500);
        Game.Network.Stage("browse/trending", "", status: 500);
        Game.OpenMainPage().Visit("Browse");
        // One of the two featured panels failed; on the ranked page it is one list of three, so 10
        // rows of 15.
        Assert.Single(Rows);
        Game.Visit("Ranked", "OK");
        Assert.Equal(10, Rows.Count);

        Mend("level/daily-challenge");
        Mend("browse/trending");
        Game.Visit("Featured");
        Assert.Equal(2, Rows.Count);
        Game.Visit("Ranked");
        Assert.Equal(15, Rows.Count);

        Game.Visit("Featured", "Ranked");
        // Both pages were shown three times but asked for twice: once when a part failed and once
        // to make them whole. The third showing uses what is there.
        Assert.Equal((2, 2), (Sent("level/level-of-the-week"), Sent("browse/new")));
    }

    [Fact]
    public void After_a_level_the_player_is_back_where_they_found_it()
    {
        Game.PublishShortLevel("Dark Cave");
        Game.OpenMainPage().Visit("Browse", "Ranked", "All New", "Dark Cave");
        PlayAndLeave();
        Assert.Same(Popups.levelsView, Popups.GetActivePopup());
        Assert.True(Game.Shows("New levels"));

        // The same level is now opened from the ranked page, so the 15 rows below show that the
        // player returns there and not to the full list.
        Game.Visit("Back", "Dark Cave");
        PlayAndLeave();
        Assert.Equal(15, Rows.Count);

        Game.Visit("Boosted", "MyLevels", "Dark Cave");
        PlayAndLeave();
        // The Boost button belongs to the player's own levels under Boosted, so the tab is
        // restored along with the view.
        Assert.NotNull(ScreenSearch.SpotOn("Boost"));
        AssertWayBack(Popups.browserView);

        Game.Visit("Profile", "LevelWidgetElement (Dark Cave)");
        PlayAndLeave();
        AssertWayBack(Popups.profileView);
    }

    [Fact]
    public void A_boost_from_a_row_renews_both_lists()
    {
        Game.PublishShortLevel("Dark Cave");
        Game.Server.SetBananas(100);
        Game.OpenMainPage().Visit("Browse", "Boosted", "MyLevels", "Boost", "Confirm");
        // The level had no boost before, so its row can come only from a list loaded after the
        // confirmation.
        Assert.Equal(10, Assert.Single(Rows).GetLevel().CoinsInvested);

        Game.Visit("MyLevels");
        Assert.Equal(("Dark Cave", 10), (Rows[0].GetLevel().Name, Rows[0].GetLevel().CoinsInvested));
    }

    [Fact]
    public void After_a_boost_whose_answer_was_lost_the_balance_and_the_lists_are_the_servers()
    {
        Game.PublishShortLevel("Dark Cave");
        Game.Server.SetBananas(100);
        Game.OpenMainPage().Visit("Browse", "Boosted", "MyLevels", "Boost");
        // Set just before the confirmation: the server carries out the boost, but the game does
        // not hear of it.
        Game.Network.LosesAnswerTo = "boost/boost";
        Game.Visit("Confirm", "OK");

        Assert.Equal(10, Assert.Single(Rows).GetLevel().CoinsInvested);
        // 100 - 10, which has to be fetched from the server. The counter on the screen has to
        // follow the wallet.
        Assert.Equal((90, "90"), (Wallet.Bananas, CurrencyButton.instance.amountTextMesh.Text));
    }

    [Fact]
    public void The_chat_banner_needs_a_link_and_goes_once_it_was_followed()
    {
        Game.OpenMainPage().Visit("Browse");
        Assert.Null(ScreenSearch.SpotOn("Invitation"));

        Game.OpenMainPage();
        // Set before the browser is opened, which decides then whether to show the banner.
        Globals.webConstants.chatInviteUrl = "https://chat.example/invite";
        // Going to another tab and back shows that the banner does not return once its link was
        // followed.
        Game.Visit("Browse", "Invitation", "Ranked", "Featured");
        Assert.Equal([new("https://chat.example/invite")], Game.System.OpenedLinks);
        Assert.Null(ScreenSearch.SpotOn("Invitation"));
    }

    [Fact]
    public void A_row_shows_names_as_they_are_and_refuses_a_huge_thumbnail()
    {
        Game.OpenMainPage().Visit("Browse");
        using var huge = new Picture(2000, 2000);
        // A row made by hand, so that the test can give it a name and a picture of its own
        // choosing.
        var row = Popups.browserView.Box.AddRect("Row").Sized(400, LevelElement.Height).Add(new LevelElement());

        row.Initalize(
            -1,
            new()
            {
                Name = "<b>{0}",
                Creator = "<i>",
                Thumbnail = huge.EncodeToPng(),
            },
            default,
            true,
            false
        );

        // Markup and the placeholder have to appear letter for letter, so both labels must have
        // rich text off.
        Assert.Equal(
            2,
            ScreenSearch.VisibleLabels().Count(label => label is { Text: "<b>{0}" or "By <i>", RichText: false })
        );
        // The picture is a valid one, refused for its size; the row is still shown and the error
        // is logged.
        Assert.Contains("Unable to Parse Image", Game.Errors);
    }

    [Fact]
    public void Answers_for_screens_that_are_gone_are_dropped()
    {
        Game.OpenMainPage().Visit("Browse");
        Rows[0].OnClick();
        Popups.browserView.LoadRankedLevels();
        Popups.levelsView.LoadFeed(BrowserTab.New);
        Popups.OpenProfile(SaveManager.currentSave.onlineProfile!.userId);

        // Destroyed while the four requests above are under way. Their answers arrive during the
        // next two seconds and must not touch the screens that are gone.
        Popups.Object.DestroyNow();
        Game.Run(2);

        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// A name with # and a number asks for that one player. Otherwise four letters are enough and
    /// three are not, and a search for levels goes out beside the one for players, with each word
    /// capitalised: "red castle" asks for "Red Castle". A doubled space, three words or a second #
    /// send nothing.
    /// </summary>
    [Fact]
    public void A_query_is_sent_as_what_it_looks_like()
    {
        Game.OpenMainPage().Visit("Browse", "Search");
        // A name alone is a player's too, whom the server looks for as the name stands.
        (string Query, string[] Paths)[] cases =
        [
            ("Fox#42", ["user/Fox/42"]),
            ("a b#7", ["user/a%20b/7"]),
            ("Fox#42#1", []),
            ("abc", []),
            ("red  castle", []),
            ("a b c", []),
            ("..#..", []),
            ("abcd", ["user/abcd", "level/abcd"]),
            ("../x?", ["user/..%2Fx%3F", "level/..%2Fx%3F"]),
            ("red castle", ["user/red%20castle", "level/Red%20Castle"]),
        ];
        foreach (var (query, paths) in cases)
        {
            // Cleared for each query, or the requests of earlier ones would count against it.
            Game.Network.Sent.Clear();
            Game.SearchFor(query);
            // The order counts too: the player search goes out before the level search.
            Assert.Equal(
                paths,
                Game.Network.Sent.Select(request => request.Path)
                    .Where(sent => sent.StartsWith("search/"))
                    .Select(sent => sent["search/".Length..])
            );
        }
        // The rows are those of the last case, so "red castle" has to stay at the end of the list.
        Assert.Equal("Red Castle", Assert.Single(Rows).GetLevel().Name);
    }
}
