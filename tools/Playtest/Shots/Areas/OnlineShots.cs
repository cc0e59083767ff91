using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Play;
using Newtonsoft.Json;

namespace BrambleGlade.Playtest;

/// <summary>The questions and messages of the server client, and the menu of an online level.</summary>
public sealed class OnlineShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("online-played-before", game => Show(game, () => SaveManager.currentSave.FetchOnlineProfile(_ => { }))),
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
                            Preferences.SetString("AccountServer", "another server");
                            EndlessAPI.FetchRank(null);
                        }
                    )
            )
            {
                CreateHost = WithOneLevel,
            },
            new("online-play-menu", game => Show(game.SignUp().PlayNewestLevel(), DialogCanvas.instance.ShowPlayMenu))
            {
                CreateHost = WithOneLevel,
            },
        ];

    static TestGame WithOneLevel() =>
        new TestGame().WithServer([
            TestServer.Level("Mossy Steps", JsonConvert.SerializeObject((SerializableLevel)new RoomSketch("S....G"))),
        ]);

    static void Show(TestGame game, Action open)
    {
        open();
        game.Run(1);
    }
}
