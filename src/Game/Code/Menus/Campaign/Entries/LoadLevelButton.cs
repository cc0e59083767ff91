/*
 * A campaign level's button that works in two steps, driven by timesClicked. A tap counts up,
 * tells the other buttons through a shared signal to close, and then goes through
 * GatedButton.OnClick to Enter if the level is open. Enter shows the bubble with the times on the
 * first tap, and on the next one checks the level file and starts the game scene. Another button's
 * tap, a change of screen or being enabled again sets the count back to zero.
 */
using BrambleGlade.Levels;
using BrambleGlade.Online;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>One campaign level. The first tap selects it and shows its best times, the second plays it.</summary>
public sealed class LoadLevelButton(World world, int levelIndex)
    : GatedButton(TranslationKey.Menu_LevelLocked_Header, TranslationKey.Menu_LevelLocked_Message)
{
    const float PopSeconds = 0.2f;

    /// <summary>
    /// Shared by all buttons of this class. The argument is the button that stays selected, or null
    /// when none should.
    /// </summary>
    public static readonly Signal<LoadLevelButton?> On_LoadLevelButtonClicked = new();

    UIRect beatenMark = null!;
    UIRect playIcon = null!;
    Label bigNumber = null!;
    Label smallNumber = null!;
    LevelStats stats = null!;
    /// <summary>
    /// Zero is unselected, one is selected, and more than one makes Enter start the level.
    /// </summary>
    int timesClicked;
    /// <summary>
    /// True while a request is under way as well as after it succeeded, so selecting the level
    /// again does not send another.
    /// </summary>
    bool highscoreHasLoaded;

    protected override bool IsEarned => Campaign.IsUnlocked(world, levelIndex);

    CampaignLevel Progress => SaveManager.currentSave.campaignProgress[(int)world][levelIndex];

    public override int GetNumberOfLevelsRequiredToUnlock() =>
        Math.Max(0, Campaign.LevelsToUnlock(world, levelIndex) - SaveManager.currentSave.CountBeaten());

    public override void OnClick()
    {
        // Counted before the base call, since that leads to Enter, which reads the count: the
        // first tap arrives there as 1, the second as 2.
        timesClicked++;
        On_LoadLevelButtonClicked.Raise(this);
        base.OnClick();
    }

    public override void UpdateButton()
    {
        base.UpdateButton();
        // The beaten mark, the big number and the play icon take turns. Unselected, a beaten level
        // has the mark and an unbeaten one the number, while a selected level has the play icon.
        beatenMark.Active = timesClicked == 0 && Progress.beaten;
        bigNumber.Object.Active = timesClicked == 0 && !Progress.beaten;
        playIcon.Active = timesClicked > 0;
        smallNumber.Color = bigNumber.Color.SetAlpha(Progress.beaten ? 0.2f : 1);
        // Stands in for the big number whenever that is off, so it has to be set after it.
        smallNumber.Object.Active = !bigNumber.Object.IsActive;
        stats.SetLocalHeighScore(BestTime.Text(Progress.GetHighscore()));
    }

    protected override void Build()
    {
        string number = new CampaignInfo(world, levelIndex).Number.ToString();
        bigNumber = Content.AddRect("Number").Inset(8).Text(number, 56, FontType.Stylized, Accent).Plain();
        smallNumber = Face.AddRect("SmallNumber")
            .At(Anchor.TopLeft, 6, -3, 28, 26)
            .Text(number, 20, FontType.Stylized)
            .Plain();
        beatenMark = Content.AddRect("Beaten").Between(new(0.18f, 0.14f), new(0.82f, 0.8f)).Icon("Menu/beaten").Box;
        playIcon = Content
            .AddRect("PlayIcon")
            .Between(new(0.24f, 0.2f), new(0.8f, 0.76f))
            .Icon("play", Theme.Green)
            .Box;
        stats = BestTimesBubble.Build(Box.AddRect("Stats"));
        // Below zero gives the placeholder, which stays until the server's time arrives. Zero
        // would be printed as a time.
        stats.SetWorldHeighScore(BestTime.Text(-1));
    }

    protected override void OnEnable()
    {
        (timesClicked, stats.Object.Active) = (0, false);
        // Comes after the reset, because the base method calls UpdateButton, which draws the
        // button from timesClicked.
        base.OnEnable();
        Listen(On_LoadLevelButtonClicked, OnLoadLevelButtonClicked);
        // Null matches no button, so whichever is selected closes when the screen changes.
        Listen(ScreenScroller.OnScreenChange, () => OnLoadLevelButtonClicked(null));
    }

    protected override void Enter()
    {
        if (timesClicked > 1)
        {
            LoadLevel();
            return;
        }
        LoadHighscore();
        UpdateButton();
        // A bubble that is still closing would switch itself off at the end of its tween, so that
        // tween is stopped before the bubble opens again.
        Tweens.Kill();
        (stats.Object.Scale, stats.Object.Active) = (Vector2.Zero, true);
        Tweens.Scale(stats.Object, 1, PopSeconds).Ease(EaseCurve.OutBack);
    }

    void OnLoadLevelButtonClicked(LoadLevelButton? btn)
    {
        // The tapped button hears its own signal too and must keep its count. Unselected ones have
        // nothing to close.
        if (btn == this || timesClicked == 0)
            return;
        timesClicked = 0;
        UpdateButton();
        Tweens.Kill();
        Tweens.Scale(stats.Object, 0, PopSeconds).Then(() => stats.Object.Active = false);
    }

    void LoadHighscore()
    {
        if (highscoreHasLoaded)
            return;
        highscoreHasLoaded = true;
        HighscoreAPI.GetHighscore(
            (int)world,
            levelIndex,
            (success, score) =>
            {
                // A failure clears the flag, so the next selection asks again. The label is left
                // alone if the button was destroyed during the wait.
                highscoreHasLoaded = success;
                if (success && !IsDestroyed)
                    stats.SetWorldHeighScore(BestTime.Text(score));
            }
        );
    }

    void LoadLevel()
    {
        // Load returns null for a missing file and for a damaged one, so this check comes first to
        // give each its own message.
        if (!Campaign.Exists(world, levelIndex))
        {
            Log.Error($"{world}/level_{levelIndex} not found!");
            var language = Globals.localizationConstants.defaultLanguage;
            new Dialog(
                "404 ;)",
                false,
                language,
                "Level does not exsist yet! Try Level Builder instead!",
                false,
                language
            )
                .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
                .Show();
        }
        else if (Campaign.Load(world, levelIndex) is not { } level)
            Dialog.Tell(TranslationKey.Generic_Error, TranslationKey.Error_LevelDamaged);
        else if (IsCompatible(level.serializableLevel.gameVersion))
            Play(level);
        else
            Dialog.Tell(TranslationKey.Error_Outdated_Title, TranslationKey.Error_Outdated_Body);
    }

    /// <summary>
    /// A missing or blank version counts as incompatible and is caught before it would be parsed. A
    /// version equal to the oldest one accepted passes.
    /// </summary>
    static bool IsCompatible(string? version) =>
        !string.IsNullOrWhiteSpace(version)
        && !new GameVersion(version).IsOlderThan(new(Globals.gameConstants.latestCompatibleVersion));

    void Play(Level level)
    {
        LevelToLoad.level = level;
        LevelToLoad.colorPalette = new(level.serializableLevel.palette);
        GlobalSingleton.exitTargetLocation = MenuLocation.Campaign;
        GlobalSingleton.mode = GameMode.Campaign;
        // One more than the world's number, so the world numbered 0 gives 1.
        GlobalSingleton.windowIndex = (int)world + 1;
        GlobalSingleton.skipBlindsOpenOnNextSceneLoad = true;
        SceneLoader.Load(BrambleScene.Game, LevelToLoad.colorPalette.main);
    }
}
