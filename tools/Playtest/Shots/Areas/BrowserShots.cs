/*
 * Builds the shots of the online pages, each pairing a name with an action that brings a game to
 * the wanted page. Of adds the common prefix and makes Visitor the host, which hands the
 * thumbnails snapped here to the browsing set-up. The helpers stage what a page is to show: own
 * levels, notifications, a followed creator or a finished daily challenge. WithOwnLevels, WithNews
 * and Followings do so before they open the main page, and the first two return the game so that a
 * Visit can follow.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Protocol;
using BrambleGlade.Recording;

namespace BrambleGlade.Playtest;

/// <summary>The level browser, the lists, profiles, the search and the notifications.</summary>
public sealed class BrowserShots : IShotSet
{
    /// <summary>
    /// Snapped at the first read and then kept in the property's backing field, because each
    /// picture starts a game of its own.
    /// </summary>
    static byte[][] Thumbnails =>
        field ??= [.. ((string[])["S....G", "....G\n..###\nS.###", "S...\n##..\n##.G"]).Select(Snap)];

    /// <summary>
    /// Listing the shots starts no game: hosts and actions are delegates that run only when a shot
    /// is taken.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            Of("main-page", game => WithNews(game)),
            Of("featured", Featured),
            Of("ranked", game => game.OpenMainPage().Visit("Browse", "Ranked")),
            Of("boosted", game => WithOwnLevels(game).Visit("Browse", "Boosted")),
            Of("boostable", game => WithOwnLevels(game).Visit("Browse", "Boosted", "MyLevels")),
            Of("list", game => game.OpenMainPage().Visit("Browse", "Ranked", "All New")),
            Of("search", game => game.OpenMainPage().Visit("Browse", "Search")),
            Of("search-level", game => game.OpenMainPage().Visit("Browse", "Search").SearchFor("red castle")),
            Of("own-profile", game => WithOwnLevels(game).Visit("Profile")),
            Of("other-profile", OtherProfile),
            Of("followings", Followings),
            Of("followings-empty", game => game.OpenMainPage().Visit("Profile", "Followings")),
            Of("notifications", game => WithNews(game).Visit("Profile", "Notifications")),
            Of("notification", game => WithNews(game).Visit("Profile", "Notifications", "Row")),
            Of("push-switches", game => game.OpenMainPage().Visit("Profile", "Notifications", "PushSettings")),
        ];

    internal static TestGame Visitor() => Browsing.Visitor(Thumbnails);

    static Shot Of(string name, Action<TestGame> arrange) => new("browser-" + name, arrange) { CreateHost = Visitor };

    /// <summary>
    /// The picture is both taken and fetched while its game is open, as the using disposes of the
    /// game on return.
    /// </summary>
    static byte[] Snap(string picture)
    {
        using var game = new TestGame().Load(new RoomSketch(picture));
        ThumbnailCamera.instance.Snap();
        return ThumbnailCamera.instance.GetSmallThumbnail()!;
    }

    static void Featured(TestGame game)
    {
        game.OpenMainPage();
        // The challenge has to be fetched first, because the completion below is logged against
        // the id of its level. Completion and invite link are both in place before the Browse page
        // opens.
        var daily = game.Fetch<DailyChallengeResponse>(done => BrowserAPI.FetchDailyChallenge(done, true));
        game.Request(done => LevelAPI.LogLevelComplete(daily.Level!.LevelId, null, 12.5, 0, 3, done));
        Globals.webConstants.chatInviteUrl = "https://chat.example/invite";
        game.Visit("Browse");
    }

    static TestGame WithOwnLevels(TestGame game)
    {
        // The two levels take the second and third thumbnails, so they can be told apart in a
        // list.
        game.PublishShortLevel("Sunny Hill", Thumbnails[1]);
        game.PublishShortLevel("Dark Cave", Thumbnails[2]);
        return game.OpenMainPage();
    }

    static TestGame WithNews(TestGame game)
    {
        // The three differ on purpose in what a row has to lay out: a long body with markup and a
        // link, a bare title, and a body that is already marked as read.
        game.StageNotifications(
            new()
            {
                NotificationType = NotificationType.RecivedLike,
                Title = "Owl likes your level",
                Body = "<b>Sunny Hill</b> has earned you 10 bananas. Keep building, and more players will come by!",
                Links = [new() { ButtonText = "Play it", Url = "https://example.org" }],
            },
            new() { NotificationType = NotificationType.SomeonePlayedYourLevel, Title = "Owl played Sunny Hill" },
            new()
            {
                NotificationType = NotificationType.DailyChallengeResult,
                Title = "Daily challenge",
                Body = "You came second.",
                Read = true,
            }
        );
        return game.OpenMainPage();
    }

    static void OtherProfile(TestGame game)
    {
        // The beta flag is set only on the fetched object, not on the server, and before Initalize
        // receives that object. The view is opened directly, without a tap on a row.
        var creator = game.OpenMainPage().NewestCreator();
        creator.BetaAccount = true;
        PopupCanvas.instance.profileView.Initalize(creator);
        PopupCanvas.instance.profileView.Show();
        game.Settle();
    }

    static void Followings(TestGame game)
    {
        // The follow request comes before the visit, so the page has a creator to list; without it
        // this would be the same picture as followings-empty.
        string creator = game.NewestCreator().UserId;
        game.Request(done => FollowerAPI.FollowUser(creator, done));
        game.OpenMainPage().Visit("Profile", "Followings");
    }
}
