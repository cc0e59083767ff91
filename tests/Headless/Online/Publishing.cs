using BrambleGlade.Editor;
using BrambleGlade.Menus;
using BrambleGlade.Play;
using BrambleGlade.Protocol;

namespace BrambleGlade.Headless;

/// <summary>Ways through publishing a level, and into the screens about one.</summary>
public static class Publishing
{
    extension(TestGame game)
    {
        /// <summary>Starts the character of a level that needs no jump, and waits for the view that follows the flag.</summary>
        public T WalkToTheFlag<T>()
            where T : PopupView
        {
            game.RunUntil(() => Replay.TakesTaps);
            game.Tap(Screen.Size / 2);
            game.RunUntil(() => PopupCanvas.instance.GetActivePopup() is T, seconds: 15);
            game.Run(0.6f);
            return (T)PopupCanvas.instance.GetActivePopup()!;
        }

        /// <summary>From the editor to the publisher, by touches.</summary>
        public LevelPublisher BeatOwnLevel()
        {
            game.Tap("Menu");
            game.Run(0.5f);
            game.Tap("Publish");
            game.RunUntil(() => GameMaster.instance.IsAttemptingToPublishLevel());
            return game.WalkToTheFlag<LevelPublisher>();
        }

        /// <summary>From the main page through the editor to the publisher, by touches.</summary>
        public void BuildAndBeatALevel()
        {
            game.Tap("Create");
            game.WaitFor(BrambleScene.Game);
            game.Place("carve", new(0.5f, 0.5f));
            game.Place("spawn", new(-1.5f, -0.5f));
            game.Place("goal", new(2.5f, -0.5f));
            game.BeatOwnLevel();
        }

        /// <summary>Hands a link to the running game, and waits for the view that it opens.</summary>
        public void FollowLink<T>(string link)
            where T : PopupView
        {
            game.Send(new InputEvent.Link(link));
            game.Run(1.2f);
            game.RunUntil(() => PopupCanvas.instance.GetActivePopup() is T);
        }

        /// <summary>Opens the menu on the page with endless mode's tile, with the first levels of the campaign beaten.</summary>
        public TestGame OpenEndlessTile(int beaten = 24)
        {
            // What the server pays for them would be presented over the page.
            game.Network.Stage("transaction/unrecived-rewards", "[]");
            return game.Open(
                BrambleScene.Menu,
                () =>
                {
                    GlobalSingleton.exitTargetLocation = MenuLocation.Campaign;
                    GlobalSingleton.windowIndex = MenuLayout.ForkPage - 1;
                    foreach (
                        var level in SaveManager.currentSave.campaignProgress.SelectMany(world => world).Take(beaten)
                    )
                        level.beaten = true;
                }
            );
        }

        /// <summary>Makes the server seem to have this many ranked players, twenty to a page.</summary>
        public void StageLeaderboard(int players, int ownRank)
        {
            const int PageSize = 20;
            for (int page = 0; page <= players / PageSize + 1; page++)
            {
                var rows = Enumerable
                    .Range(1, players)
                    .Skip(page * PageSize)
                    .Take(PageSize)
                    .Select(rank => new EndlessLeaderboardDTO
                    {
                        Nickname = rank % 2 == 0 ? "Hazel" : "Bramblepaws",
                        Identifier = 7 * rank,
                        Score = 3 * (players - rank) + 1,
                        Rank = rank,
                    });
                game.Network.Stage(
                    $"endless/leaderboard/{page}",
                    Wire.Write(new FetchLeaderboardResponse { Leaderboard = [.. rows], PersonalRank = ownRank })
                );
            }
        }
    }
}
