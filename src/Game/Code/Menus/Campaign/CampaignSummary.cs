/*
 * Presents the result of a beaten campaign level and leads on from it. Build lays out the page
 * once with empty labels, and Show fills them from the stopwatch and the save and puts a cheering
 * animal on the podium. Continue swaps the next level into the running scene, Replay hands over to
 * GameMaster, and BackToMenu loads the menu scene. Everything about the level comes from
 * GameMaster's current level, so that has to be a campaign level while this view is in use.
 */
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>Shown when a campaign level is beaten: the time, and the ways on to the next level, back to the start and home.</summary>
public sealed class CampaignSummary : PopupView
{
    const float AnimalSize = 170;

    UIRect podium = null!;
    Label number = null!;
    Label time = null!;
    Label best = null!;

    protected override float PageWidth => 418;

    /// <summary>
    /// Looked up afresh at each use, so it follows the current level as soon as Continue replaces
    /// it. It throws when there is no current level or when that level has no campaign info.
    /// </summary>
    static CampaignInfo Played => GameMaster.instance.currentlyPlayingLevel!.campaignInfo!;

    /// <summary>The next level of the same world; none after its last.</summary>
    public static Level? GetNextLevel()
    {
        // After index 4 this asks for level_5. Load gives null for a missing file and for one that
        // cannot be read, so the error below is logged in both cases.
        var next = Campaign.Load(Played.world, Played.campaignIndex + 1);
        if (next is null)
            Log.Error($"{Campaign.PathOf(Played.world, Played.campaignIndex + 1)} not found!");
        return next;
    }

    public static void BackToMenu() => SceneLoader.Load(BrambleScene.Menu);

    public override void Show(Action? onExit = null, bool instant = false, Action? onComplete = null)
    {
        var save = SaveManager.currentSave;
        number.Text = $"{Played.Number}";
        // Wrapped in a Highscore to reach the overload that shows the placeholder for zero.
        time.Text = BestTime.Text(new Highscore(Stopwatch.instance.total));
        best.Text = BestTime.Text(save.campaignProgress[(int)Played.world][Played.campaignIndex].GetHighscore());

        var winner = Scene.Find<AnimalRig>();
        // The animal in the scene decides the look, and the saved character and hat stand in when
        // none is found. Emptying the podium first removes the rig of an earlier showing, which
        // would otherwise stand in the same spot.
        var rig = AnimalRig.Create(
            podium.DestroyChildren(),
            winner?.Animal ?? (Animal)save.currentCharacter,
            winner?.Hat ?? (Hat)save.currentHat
        );
        (rig.Object.Scale, rig.Pose) = (new(AnimalSize), AnimalPose.Cheer);

        Host.TintBackground(LevelBuilder.instance.currentColorPalette.main);
        base.Show(onExit, instant, onComplete);
    }

    public void Replay() => Exit(instant: false, GameMaster.instance.ReplayLevel);

    public void Continue()
    {
        Stopwatch.instance.ResetAll();
        // Has to come before currentlyPlayingLevel is replaced, because the next index is counted
        // from the current level. With no next level the player goes back to the menu.
        if (GetNextLevel() is not { } next)
        {
            BackToMenu();
            return;
        }
        var (builder, driver) = (LevelBuilder.instance, GameMaster.instance);
        builder.CreateNewLevel();
        // From here on Played means the new level, so the next Show reads that level's number and
        // best time.
        driver.currentlyPlayingLevel = next;
        driver.LoadLevel(next.serializableLevel);
        // The view is inactive by then, so the wait is the driver's.
        Exit(instant: false, () => driver.Delay1Frame(Play));

        // Runs one frame after Exit calls back, when the new level has already been loaded above.
        void Play()
        {
            driver.PlayLevel();
            builder.PlayMusic(crossFade: true);
            CameraScaler.instance.ZoomInOnLevel(instant: true);
        }
    }

    protected override void Build()
    {
        var content = page.AddRect("Content").Sized(PageWidth, Canvas.ReferenceHeight);
        content
            .AddRect("Title")
            .AlongTop(110, gap: 36)
            .Text(TranslationKey.Generic_LevelComplete, 52, FontType.Stylized_Outlined);
        content.AddRect("Glow").At(Anchor.Bottom, 0, 335, 310, 310).Icon("Menu/sun");
        // A point without size: the rig placed on it gets its size from AnimalSize in Show.
        podium = content.AddRect("Podium").At(Anchor.Bottom, 0, 386, 0, 0);

        var card = content.AddRect("Times").AlongBottom(150, gap: 238, inset: 24).Card(radius: 26);
        var badge = card.AddRect("Number").At(Anchor.Left, 20, 0, 100, 100).Card(Theme.Blue, radius: 22);
        number = badge.AddRect("Digits").Inset(6).Text("", 58, FontType.Stylized, Color.White).Plain();
        time = AddTime(card, y: 26, "stopwatch", 52, Theme.Ink);
        best = AddTime(card, y: -34, "trophy", 32, Theme.Orange);

        var next = content
            .AddRect("Continue")
            .AlongBottom(84, gap: 126, inset: 24)
            .BlankButton(Theme.Green, Continue, radius: 22)
            .surface;
        next.AddRect("Icon").At(Anchor.Right, -24, 0, 40, 40).Icon("play");
        next.AddRect("Caption").Inset(70, 4).Text(TranslationKey.Generic_Continue, 36, FontType.Stylized, Color.White);
        var others = content.AddRect("Others").AlongBottom(70, gap: 42, inset: 24).AsRow(spacing: 14);
        others.AddRect("Menu").Flexible().IconButton("home", Theme.Cream, BackToMenu, radius: 20).AsBackButton();
        others.AddRect("Replay").Flexible().IconButton("restart", Theme.Cream, Replay, radius: 20);
    }

    /// <summary>
    /// Adds one icon and its empty time label. The offset takes off half the icon's width of 0.8
    /// times the size, so icons of different sizes share the centre line at 158: size 52 gives a
    /// width of 41.6 starting at 137.2, size 32 a width of 25.6 starting at 145.2.
    /// </summary>
    static Label AddTime(UIRect card, float y, string icon, float size, Color color)
    {
        card.AddRect(icon).At(Anchor.Left, 158 - size * 0.4f, y, size * 0.8f, size * 0.8f).Icon(icon, color);
        return card.AddRect("Time")
            .At(Anchor.Left, 190, y, 164, 60)
            .Text("", size, FontType.Stylized, color, Align.Start)
            .Plain();
    }
}

public static class CampaignSummaryOpening
{
    extension(PopupCanvas canvas)
    {
        public CampaignSummary campaignSummaryView => canvas.View<CampaignSummary>();
    }
}
