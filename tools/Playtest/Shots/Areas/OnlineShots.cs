/*
 * Brings up the dialogs of the server client, mostly by making a request that cannot succeed. Each
 * shot passes Show an action that triggers the dialog, and Show then runs the game for a second
 * before the picture. Most shots use WithOneLevel as their host, a game with a test server that
 * holds a single level. The certificate shot makes no request: it hands a ready-made error
 * straight to WebErrorHandler.
 */
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Play;
using Newtonsoft.Json;

namespace BrambleGlade.Playtest;

/// <summary>The questions and messages of the server client, and the menu of an online level.</summary>
public sealed class OnlineShots : IShotSet
{
    /// <summary>
    /// The refusal is provoked by an account that tries to follow itself. The requests pass null as
    /// their callback, since only the dialog matters here.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            new("online-played-before", game => Show(game, () => SaveManager.currentSave.FetchOnlineProfile(_ => { })))
            {
                CreateHost = WithOneLevel,
            },
            new("online-unreachable", game => Show(game, () => LevelAPI.GetImage("level", null))),
            new(
                "online-refusal",
                game =>
                    Show(
                        game.SignUp(),
                        () => FollowerAPI.FollowUser(SaveManager.currentSave.onlineProfile!.userId, null)
                    )
            )
            {
                CreateHost = WithOneLevel,
            },
            new(
                "online-foreign-account",
                game =>
                    Show(
                        game.SignUp(),
                        () =>
                        {
                            // The sign-up has already stored the real server, so overwriting the
                            // name makes the account look as if it belonged elsewhere. The rank
                            // request after it only serves to trigger the check.
                            Preferences.SetString("AccountServer", "another server");
                            EndlessAPI.FetchRank(null);
                        }
                    )
            )
            {
                CreateHost = WithOneLevel,
            },
            new(
                "online-lost-account",
                game =>
                    Show(
                        game.SignUp(),
                        () =>
                        {
                            string id = SaveManager.currentSave.onlineProfile!.userId;
                            // Removes the credentials on the server alone. The client still holds
                            // its account and uses it in the next request, which the server can no
                            // longer match.
                            game.Server.Change($"DELETE FROM Credentials WHERE UserId = '{id}'");
                            EndlessAPI.FetchRank(null);
                        }
                    )
            )
            {
                CreateHost = WithOneLevel,
            },
            // As the engine reports a server that was reached by another name than its certificate's.
            new(
                "online-certificate-name",
                game =>
                    Show(
                        game,
                        () =>
                            WebErrorHandler.Handle(
                                new WebError(0, "RemoteCertificateNameMismatch", "", "https://localhost:5001/heartbeat")
                                {
                                    isUntrusted = true,
                                    certificateNames = "games.example.org, 192.0.2.7",
                                },
                                failSilently: false,
                                null
                            )
                    )
            ),
            new("online-play-menu", game => Show(game.SignUp().PlayNewestLevel(), DialogCanvas.instance.ShowPlayMenu))
            {
                CreateHost = WithOneLevel,
            },
        ];

    /// <summary>
    /// The cast turns the sketch into a level before it is serialized; without it the JSON would
    /// describe the sketch object.
    /// </summary>
    static TestGame WithOneLevel() =>
        new TestGame().WithServer([
            TestServer.Level("Mossy Steps", JsonConvert.SerializeObject((SerializableLevel)new RoomSketch("S....G"))),
        ]);

    /// <summary>
    /// C# evaluates the game argument before the call, so a SignUp or PlayNewestLevel written there
    /// is done before open runs. The actions that read onlineProfile depend on that order.
    /// </summary>
    static void Show(TestGame game, Action open)
    {
        open();
        game.Run(1);
    }
}
