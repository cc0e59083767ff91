/*
 * Pictures a level's way from publishing to being played by somebody else, and endless mode. Most
 * actions build on an earlier one: OpenPublisher beats the room, Publish sends it,
 * PublishAsAnother changes the player, Inspect opens the published level and Beat plays it to its
 * summary. Press runs one of these and then taps further controls. The link that Publish leaves in
 * the clipboard is the state that joins the steps, so nothing in between may overwrite it.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Online;

namespace BrambleGlade.Playtest;

/// <summary>Publishing, the screens before and after an online level, and endless mode.</summary>
public sealed class PublishedLevelShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            Of("publisher", OpenPublisher),
            Of("publisher-words", game => Press(game, OpenPublisher, "Noun")),
            Of("publisher-done", Publish),
            Of("inspector", Inspect),
            Of("inspector-snow", game => Press(game, Inspect, "Picture"), seconds: 0.5f),
            Of("summary", game => Press(game, Beat, "Like", "Record")),
            Of("summary-share", game => Press(game, Beat, "Confirm")),
            Of("web-summary", ShowWebSummary),
            Of("endless-tile", game => game.OpenEndlessTile()),
            Of("endless-locked", game => game.OpenEndlessTile(beaten: 20)),
            Of("endless", OpenEndless),
            Of("leaderboard", OpenLeaderboard),
        ];

    /// <summary>
    /// The six 'b' cells form an upside-down T, which no single rectangle covers, so PutEach is
    /// used here and not Put.
    /// </summary>
    static RoomSketch Room()
    {
        var room = new RoomSketch(
            """
            ###.....###
            #....b....#
            ...bbbbb...
            ...........
            ...........
            S.........G
            """
        );
        room.PutEach("block", 'b');
        return room;
    }

    /// <summary>
    /// The host is a customer with 120 bananas. The time runs after the action, so a shorter one,
    /// as for inspector-snow, catches an effect sooner after the last tap.
    /// </summary>
    static Shot Of(string name, Action<TestGame> arrange, float seconds = 1) =>
        new(
            "level-view-" + name,
            game =>
            {
                arrange(game);
                game.Run(seconds);
            }
        )
        {
            CreateHost = () => Shopping.Customer(bananas: 120),
        };

    static void Press(TestGame game, Action<TestGame> open, params string[] controls)
    {
        open(game);
        foreach (string control in controls)
            game.Tap(control);
    }

    static void OpenPublisher(TestGame game) => game.Load(Room()).BeatOwnLevel();

    /// <summary>
    /// A filled clipboard is the sign that publishing is done. This needs a clipboard that was
    /// empty before, or the wait would end at once.
    /// </summary>
    static void Publish(TestGame game)
    {
        Press(game, OpenPublisher, "Publish");
        game.RunUntil(() => game.System.Clipboard != "");
    }

    /// <summary>
    /// The sign-up comes after publishing, so the level belongs to the first account and Badger
    /// meets it as a stranger. The staged empty list means that no rewards are waiting for the new
    /// account.
    /// </summary>
    static void PublishAsAnother(TestGame game)
    {
        Publish(game);
        game.SignUp("Badger").Network.Stage("transaction/unrecived-rewards", "[]");
    }

    static void Inspect(TestGame game)
    {
        PublishAsAnother(game);
        game.Open(BrambleScene.Menu).FollowLink<LevelInspector>(game.System.Clipboard);
    }

    /// <summary>
    /// Play changes the scene, and the walk can begin only once the game scene is there.
    /// </summary>
    static void Beat(TestGame game)
    {
        Press(game, Inspect, "Play");
        game.WaitFor(BrambleScene.Game);
        game.WalkToTheFlag<LevelSummary>();
    }

    /// <summary>
    /// Shows the view directly over a level in play, without publishing or reaching the flag.
    /// </summary>
    static void ShowWebSummary(TestGame game)
    {
        game.Play(Room());
        PopupCanvas.instance.webSummaryView.Initalize();
        PopupCanvas.instance.webSummaryView.Show();
    }

    /// <summary>
    /// Publishes first, so there is a level by another player on the server when endless mode
    /// starts.
    /// </summary>
    static void OpenEndless(TestGame game)
    {
        PublishAsAnother(game);
        game.OpenEndlessTile().Tap("EndlessTile");
    }

    /// <summary>
    /// The board is staged before endless mode opens, with the player's own rank of 12 among the 30
    /// rows.
    /// </summary>
    static void OpenLeaderboard(TestGame game)
    {
        game.StageLeaderboard(players: 30, ownRank: 12);
        Press(game, OpenEndless, "ShowLeaderboard");
    }
}
