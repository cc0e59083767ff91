/*
 * Plays through the community's profile, search, follower and notification screens as a signed-up
 * visitor, and checks both what is on screen and what reached the server. Each test starts from
 * the main page of the Game that CommunityTest owns, walks on by the names of buttons, and then
 * reads Popups, the saved profile or the requests that were sent. Most walks end in AssertWayBack,
 * which expects the open views from the innermost outwards and then the main page. Tests that need
 * a failing or missing server set that up before the step that meets it.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Menus;

public sealed class ProfileTests : CommunityTest
{
    /// <summary>
    /// Read from the current save at each use, so a test that changes the name or colour sees the
    /// new value here afterwards. It needs a save that already has an online profile.
    /// </summary>
    static Profile Me => SaveManager.currentSave.onlineProfile!;

    [Fact]
    public void A_found_player_is_followed_and_the_followings_lead_there_and_back()
    {
        var maker = Game.NewestCreator();
        Game.OpenMainPage().Visit("Browse", "Search").SearchFor($"{maker.Nickname}#{maker.Identifier}");
        Game.Visit("Row", "Follow");
        Assert.Equal(1, Popups.profileView.followerCount);
        Assert.Null(ScreenSearch.SpotOn("Followings"));

        Game.Visit("AllLevels").PullList();
        Assert.Equal(12, Rows.Count);
        // The views are listed in the reverse of the order they were opened in: browser, search,
        // profile, levels.
        AssertWayBack(Popups.levelsView, Popups.profileView, Popups.searchView, Popups.browserView);

        // Unfollowing happens on the maker's profile, so the step back lands on the list of
        // followings, which must have dropped its only entry.
        Game.Visit("Profile", "Followings", maker.Nickname, "Unfollow", "Back");
        Assert.True(Game.Shows("Nothing here yet"));
        Game.Visit("Back");
        // The maker's profile was loaded last on the way in. Coming back must load the player's
        // own again, or the view would belong to the wrong player.
        Assert.Equal(Me.userId, GlobalSingleton.lastLoadedProfile);
        AssertWayBack(Popups.profileView);
    }

    [Theory]
    [InlineData("")]
    [InlineData("#")]
    public void A_player_is_found_by_the_name_alone_or_with_the_number(string withNumber)
    {
        var maker = Game.NewestCreator();
        // The "#" in the test data only selects the form of the query; the number itself comes
        // from the maker, who differs from run to run of the server's data.
        string query = withNumber == "" ? maker.Nickname : $"{maker.Nickname}#{maker.Identifier}";

        Game.OpenMainPage().Visit("Browse", "Search").SearchFor(query);
        Game.Visit("Row");

        Assert.Equal(maker.UserId, GlobalSingleton.lastLoadedProfile);
    }

    [Theory]
    [InlineData(Language.Hungarian)]
    [InlineData(Language.Greek)]
    public void The_rows_and_ranks_of_the_community_are_in_the_players_language(Language language)
    {
        var maker = Game.NewestCreator();
        Game.OpenMainPage(() =>
            {
                SaveManager.currentSave.language = language;
                SaveManager.Save();
            })
            .Visit("Browse");
        Assert.True(Game.Shows(Localization.Get(TranslationKey.LevelElement_Creator, maker.Nickname)));

        Game.Visit("Search").SearchFor($"{maker.Nickname}#{maker.Identifier}");
        string lastActive = Localization.Get(TranslationKey.PlayerElement_LastActive);
        // The translation has a {0} where the time goes, and that time isn't known here, so only
        // the text before it is looked for. A translation without {0} would make IndexOf give -1
        // and the slice throw.
        Assert.True(Game.Shows(lastActive[..lastActive.IndexOf("{0}")]));
        Game.Visit("Row");
        // Makes sure that the maker has no rank, for otherwise the next check would look for the
        // wrong text.
        Assert.Equal(-1, maker.EndlessRank);
        string unranked = Localization.Get(TranslationKey.Rank_None);
        Assert.Contains(ScreenSearch.VisibleLabels(), label => label.Text == unranked);
        AssertNoEnglish();

        // No rank is 0 on the leaderboard but -1 on a profile, and both must be shown by the same
        // translated word.
        Game.StageLeaderboard(players: 3, ownRank: 0);
        Game.OpenEndlessTile().Visit("EndlessTile", "ShowLeaderboard");
        Assert.True(Game.Shows(Localization.Get(TranslationKey.Leaderboard_Rank, unranked)));
        AssertNoEnglish();

        static void AssertNoEnglish() =>
            Assert.DoesNotContain(
                ScreenSearch.VisibleLabels().Select(label => label.Text),
                text => text.StartsWith("By ") || text.Contains("Last Active") || text.Contains("n/a")
            );
    }

    [Fact]
    public void The_way_back_ends_at_the_menu_when_the_own_profile_cannot_be_fetched()
    {
        var maker = Game.NewestCreator();
        // Follows through the API rather than the screens, so that the list of followings has a
        // row to open.
        Game.Request(done => FollowerAPI.FollowUser(maker.UserId, done));
        Game.OpenMainPage().Visit("Profile", "Followings", maker.Nickname, "Back");
        // Staged only now, since the own profile had to load once on the way in. The next step
        // back fetches it again and fails.
        Game.Network.Stage($"user/{Me.userId}/profile", "", status: 500);

        Game.Visit("Back", "OK");

        // Without views to go through, this checks just that no popup is left and that the main
        // page can be used.
        AssertWayBack();
    }

    [Fact]
    public void Players_change_their_own_name_and_colour()
    {
        Game.OpenMainPage().Visit("Profile", "Nickname");
        // The field already holds "Fox" and typing adds to it, which gives "Foxglove".
        Game.Type("glove");
        Game.Visit("Confirm", "Colour", "Confirm");

        // Asks the server itself, so the check doesn't rest on what the game keeps locally.
        var stored = Game.Fetch<ProfileResponse>(done => UserAPI.FetchProfile(Me.userId, done, true));
        Assert.Equal(("Foxglove", Me.color, 1), (stored.Nickname, stored.Color, Sent("user/update-color")));
        Assert.True(Game.Shows($"Foxglove#{stored.Identifier:0000}"));
        Game.Visit("Back");
        Assert.True(Game.Shows("Foxglove"));
    }

    [Theory]
    [InlineData(true, "#FFFFFF")]
    [InlineData(true, "#FFE14D")]
    [InlineData(true, "#1A1A1A")]
    [InlineData(false, "#FFFFFF")]
    [InlineData(false, "#5CC96B")]
    [InlineData(false, "#1A1A1A")]
    public void The_name_tag_reads_clearly_on_any_colour_through_its_whole_pulse(bool own, string background)
    {
        Game.OpenMainPage();
        Popups.OpenProfile(own ? Me.userId : Game.NewestCreator().UserId);
        Game.RunUntil(() => Popups.GetActivePopup() is ProfileView);
        Popups.TintBackground(background);
        var tag = Scene.Find<NameChange>()!;
        var label = tag.Object.GetInChildren<Label>()!;

        // Starts above any possible contrast, so the first frame replaces it. The loop then keeps
        // the lowest of 90 frames, because the colours change as the tag pulses and one frame
        // could miss the worst moment.
        var worst = double.MaxValue;
        for (int frame = 0; frame < 90; frame++, Game.Step())
        {
            // Plate and label may both be translucent, so the plate is first laid over the
            // background and the label over that result. Contrast is only meaningful between the
            // colours as finally seen.
            var plate = Over(tag.Object.Get<Panel>()!.Color, Popups.background.Color);
            worst = Math.Min(worst, Contrast(Over(label.Color, plate), plate));
        }

        // 4.5 to 1 is the least contrast that the WCAG asks for normal text at level AA.
        Assert.True(worst >= 4.5, $"{worst:F1} : 1");

        // Mixes by the alpha of the upper colour and returns an opaque one: white with alpha 0.25
        // over black gives 0.25 in each channel.
        static Color Over(Color top, Color below) => Color.Lerp(below with { A = 1 }, top with { A = 1 }, top.A);

        // The WCAG contrast ratio, whichever colour comes first. It runs from 1 for equal colours
        // to 1.05 / 0.05 = 21 for black and white.
        static double Contrast(Color a, Color b)
        {
            var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
            return (lighter + 0.05) / (darker + 0.05);
        }

        static double Luminance(Color color) =>
            0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

        // Turns an sRGB channel from 0 to 1 into linear light, as the luminance weights require:
        // 0.5 becomes about 0.21.
        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void The_menus_profile_button_needs_the_server()
    {
        // Set before the main page opens, so the page never sees a server that grants access.
        Game.Server.Access = Task.FromResult<ServerAccess?>(null);
        Game.OpenMainPage();
        Assert.Null(ScreenSearch.SpotOn("Profile"));
    }

    [Fact]
    public void Notifications_are_counted_read_and_open_only_web_links_outside()
    {
        Game.StageNotifications(
            new()
            {
                NotificationId = "1",
                Title = "<mspace=0.4em>News",
                Body = "<b>Hello</b>",
                Links =
                [
                    new() { ButtonText = "Web", Url = "https://example.org/" },
                    new() { ButtonText = "File", Url = "file:///etc/passwd" },
                    new() { ButtonText = "Script", Url = "javascript:alert(1)" },
                    new() { ButtonText = "Nothing", Url = "" },
                ],
            },
            new() { NotificationId = "2", Title = "Only a title" }
        );
        Game.OpenMainPage().WaitToSee("Fox (2)");
        Game.Visit("Profile", "Notifications");
        // Opening the list clears the count and reports both notifications as read in a single
        // request.
        Assert.Equal((0, 1), (NotificationAPI.cachedNotificationCount, Sent("notification/mark-as-read")));

        Game.Visit("Only a title");
        // A notification without links has nothing to offer, so tapping it opens no dialog.
        Assert.Null(DialogCanvas.instance.currentDialog);
        foreach (string refused in new[] { "File", "Script", "Nothing" })
        {
            Game.Visit("News", refused);
            Assert.True(Game.Shows("This link can't be opened"), refused);
            Game.Visit("OK");
        }
        Game.Visit("News", "Web");
        // The three refused links must not have reached the system either, so the whole list is
        // compared.
        Assert.Equal([new("https://example.org/")], Game.System.OpenedLinks);
        AssertWayBack(Popups.notificationView, Popups.profileView);
        Assert.False(Game.Shows("Fox ("));
    }

    [Fact]
    public void Push_switches_are_sent_only_after_a_change()
    {
        PushNotificationStatusResponse Status() =>
            Game.Fetch<PushNotificationStatusResponse>(done => NotificationAPI.GetNotificationToggleStatus(done, true));
        // Taken before anything is touched, as the state that the later one is measured against.
        var expected = Status();
        Game.OpenMainPage().Visit("Profile", "Notifications", "PushSettings", "Back");
        Assert.Equal(0, Sent("notification/toggle"));

        Game.Visit("PushSettings", "I get a new follower", "Back");

        // Flips whatever the server held, so the test doesn't depend on the default. The
        // comparison covers the other switches too, which must stay as they were.
        expected.Notification_NewFollower ^= true;
        Assert.Equivalent(expected, Status());
    }
}
