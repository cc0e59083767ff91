using BrambleGlade.Levels;

namespace BrambleGlade.Headless;

/// <summary>The way into a level that is played.</summary>
public static class ReplayExtensions
{
    extension(TestGame game)
    {
        /// <summary>Opens the level as the campaign's first, and runs until it takes taps.</summary>
        /// <param name="prepare">Runs last before the scene is built: for the save, or another mode.</param>
        public TestGame Play(SerializableLevel level, float speed = Save.DefaultGameSpeed, Action? prepare = null)
        {
            game.Open(
                BrambleScene.Game,
                () =>
                {
                    SaveManager.currentSave.gameSpeed = speed;
                    GlobalSingleton.mode = GameMode.Campaign;
                    LevelToLoad.level = new() { serializableLevel = level, campaignInfo = new(World.World_1, 0) };
                    GlobalSingleton.skipBlindsOpenOnNextSceneLoad = true;
                    prepare?.Invoke();
                }
            );
            game.RunUntil(() => Headless.Replay.TakesTaps);
            return game;
        }

        /// <summary><c>game.Replay(room, Run.Of((0, 0), (0.5, 0.3)), seconds: 3)</c>: a start, and a jump held for 0.3 s.</summary>
        public Replay Replay(
            SerializableLevel level,
            Run run,
            double seconds = 15,
            float speed = Save.DefaultGameSpeed
        ) => new Replay(game.Play(level, speed), run).For(seconds);
    }
}
