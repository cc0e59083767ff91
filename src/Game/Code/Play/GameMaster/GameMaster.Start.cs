/*
 * Takes the level handed over in LevelToLoad, checks it, and builds it behind its banner. After
 * the banner it is built again, and Begin starts play and opens the blinds. In Create mode none of
 * this happens.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

// How the scene begins: with a level to play behind its banner, or with the editor.
public sealed partial class GameMaster
{
    public void LoadLevel(SerializableLevel level)
    {
        ClearCounters();
        LevelSerializer.Load(level);
        Builder.PlayMusic(crossFade: true);
    }

    void Initalize()
    {
        if (GetCurrentMode() == GameMode.Create)
            return;
        // Empties the hand-over slot, while currentlyPlayingLevel keeps the level for the summary,
        // the score and the online calls.
        var level = currentlyPlayingLevel = LevelToLoad.level!;
        LevelToLoad.level = null;
        this.Delay1Frame(() => Announce(level));
    }

    void Announce(Level level)
    {
        // Tested before LoadLevel, so damaged data never reaches the serializer. The blinds must
        // open here too, as Begin will not run.
        if (!level.serializableLevel.IsSound())
        {
            Blind.OpenBlinds(instant: false);
            Dialog.Tell(
                TranslationKey.Generic_Error,
                TranslationKey.Error_LevelDamaged,
                () => SceneLoader.Load(BrambleScene.Menu)
            );
            return;
        }
        LoadLevel(level.serializableLevel);
        LevelBanner.ShowLevel(
            level,
            () =>
            {
                // Built afresh, so that nothing has had a head start while the banner was up.
                LoadLevel(level.serializableLevel);
                this.Delay1Frame(() => AtTryStart(Begin));
            }
        );
    }

    void Begin()
    {
        PlayLevel();
        Builder.PlayMusic(crossFade: true);
        // Placed at once and before the blinds open, so the player does not see the camera move.
        CameraScaler.instance.ZoomInOnLevel(instant: true);
        Blind.OpenBlinds(instant: false);
        if (
            Application.IsDevelopment
            && Globals.debugConstants.saveLevelsPlayedAsWIP
            && currentlyPlayingLevel is { } level
        )
            screens.KeepAsWorkInProgress(level.PublishedLevelMeta.Name ?? $"Level {level.campaignInfo?.Number}");
        // Fetches the player's standing early, so that OpinionCached can already hold when it is
        // needed. For a level that is not published it does nothing.
        GetUserStats();
    }
}
