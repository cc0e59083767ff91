using BrambleGlade.Levels;

namespace BrambleGlade.Menus;

/// <summary>The way from a downloaded level into the game scene.</summary>
public static class OnlineLevel
{
    extension(Level level)
    {
        public Color MainColor => new ColorPalette(level.serializableLevel.palette).main;

        /// <summary>Whether this build can run the level. If not, a dialog says why.</summary>
        /// <param name="onRefused">Runs when that dialog has been answered.</param>
        public bool CheckVersion(Action? onRefused = null)
        {
            var version = new GameVersion(level.PublishedLevelMeta.GameVersion);
            if (version.IsOlderThan(new(Globals.gameConstants.latestCompatibleVersion)))
                Dialog.Tell(TranslationKey.Error_Outdated_Title, TranslationKey.Error_Outdated_Body, onRefused);
            else if (version.IsNewerThan(new(Application.Version)))
                Dialog.Tell(TranslationKey.Error_UpdateGame_Title, TranslationKey.Error_UpdateGame_Body, onRefused);
            else
                return true;
            return false;
        }

        /// <param name="exitLocation">Where the menu resumes afterwards.</param>
        public void StartFreePlay(MenuLocation exitLocation)
        {
            GlobalSingleton.exitTargetLocation = exitLocation;
            LevelToLoad.level = level;
            GlobalSingleton.mode = GameMode.FreePlay;
            GlobalSingleton.skipBlindsOpenOnNextSceneLoad = true;
            Camera.Main?.Background = level.MainColor;
            SceneLoader.Load(BrambleScene.Game);
        }
    }
}
