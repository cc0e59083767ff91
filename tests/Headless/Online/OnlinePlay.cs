using BrambleGlade.Levels;
using BrambleGlade.Online;
using BrambleGlade.Protocol;
using BrambleGlade.Server;

namespace BrambleGlade.Headless;

/// <summary>
/// A test game is offline until it opts in: <c>new TestGame().WithServer().SignUp().Open(BrambleScene.Menu)</c>.
/// </summary>
public static class OnlinePlay
{
    extension(TestGame game)
    {
        public TestServer Server => game.GetService<TestServer>()!;

        public TestNetwork Network => (TestNetwork)game.Http;

        /// <summary>Gives the next run a server of its own, which ends with the game.</summary>
        /// <param name="starterLevels">The shipped ones by default.</param>
        /// <param name="bounds">What one address and one account may take; the defaults when there are none.</param>
        public TestGame WithServer(IEnumerable<StarterLevel>? starterLevels = null, ServerBounds? bounds = null)
        {
            game.Services.Add(new TestServer(game, starterLevels, bounds));
            game.Http.Dispose();
            game.Http = new TestNetwork();
            return game;
        }

        /// <summary>Starts an empty scene and registers an account without the questions, in place of any before it.</summary>
        public TestGame SignUp(string nickname = "Fox")
        {
            game.GamesService.SignIn();
            game.OpenEmpty(() => DialogCanvas.Spawn());
            Profile? profile = null;
            SaveManager.currentSave.Register(nickname, registered => profile = registered);
            game.RunUntil(() => profile is not null);
            game.Step();
            return game;
        }

        /// <summary>Downloads the server's newest level, and starts afresh in it.</summary>
        public TestGame PlayNewestLevel()
        {
            string id = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 1, done)).Levels[0].LevelId;
            var level = game.Fetch<Level>(done => LevelAPI.Download(id, level => done(true, level)));
            return game.Play(
                level.serializableLevel,
                prepare: () => (GlobalSingleton.mode, LevelToLoad.level) = (GameMode.FreePlay, level)
            );
        }

        /// <summary>Makes a server call that must succeed, and returns its record.</summary>
        public T Fetch<T>(Action<Action<bool, T?>> call)
        {
            (bool Success, T? Record)? result = null;
            call((success, record) => result = (success, record));
            game.RunUntil(() => result is not null, what: "the server's answer");
            return result is (true, { } value) ? value : throw new InvalidOperationException("The call failed.");
        }

        /// <summary>Makes a server call that must succeed.</summary>
        public void Request(Action<Action<bool>> call) =>
            game.Fetch<bool>(done => call(success => done(success, success)));
    }
}
