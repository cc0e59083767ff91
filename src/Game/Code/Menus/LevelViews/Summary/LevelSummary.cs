/*
 * Runs the view in which a player rates a beaten level. Initalize clears the last level's state
 * and starts two independent requests, one for the player's own opinion and one for the level's
 * figures. The toggles feed levelStatViewer, which adjusts the displayed like count locally;
 * nothing is sent until OnConfirmLike, which then swaps the like step for the share step.
 * Initalize picks no step, so ShowLikeView has to be called as well.
 */
using BrambleGlade.Levels;
using BrambleGlade.Online;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>Shown when an online level is beaten. The player rates it, and is then offered to share it.</summary>
public sealed class LevelSummary : PreviewView
{
    const float OffAlpha = 0.25f;

    Level? level;
    LevelStatViewer levelStatViewer = null!;
    SummaryStep likeView = null!;
    SummaryStep shareView = null!;
    UIToggleButton likeButton = null!;
    UIToggleButton dislikeButton = null!;
    CanvasGroup opinionButtons = null!;
    ShareCodeButton shareCodeButton = null!;
    CreatorButton creatorButton = null!;

    /// <summary>
    /// Falls back to the menu's colour because level is null until Initalize has run.
    /// </summary>
    protected override Color Tint => level?.MainColor ?? MenuColors.Main;

    public static void LikeLevel() => SendOpinion(LevelOpinion.Liked, LevelAPI.LikeLevel);

    public static void DislikeLevel() => SendOpinion(LevelOpinion.Disliked, LevelAPI.DislikeLevel);

    public static void ClearOpinion() => SendOpinion(LevelOpinion.None, LevelAPI.ClearLevelOpinion);

    public static void OnClickContinue() => SceneLoader.Load(BrambleScene.Menu);

    public void Initalize(double playertime, Level level)
    {
        this.level = level;
        var about = level.PublishedLevelMeta;
        levelPreview.Reset();
        // Comes before PullStats, which remembers the viewer's reset count; answers asked for
        // under an earlier count are ignored.
        levelStatViewer.Reset();
        levelPreview.SetName(about.Name);
        creatorButton.Show(about);
        shareCodeButton.shareUrl = about.ShareUrl;

        likeButton.SetOn(false);
        dislikeButton.SetOn(false);
        // Locked before the request starts, so that the callback has the last word whenever it
        // comes. The buttons stay dimmed if the request fails.
        ToggleOpinionButtons(false);
        LoadUserStats(success =>
        {
            ToggleOpinionButtons(success);
            DialogCanvas.instance.HideLoading();
        });
        // The server has nothing to say about a level that it does not know.
        if (string.IsNullOrWhiteSpace(about.LevelId))
            return;
        levelPreview.LoadImage(about.LevelId);
        levelStatViewer.PullStats(about.LevelId, playertime);
    }

    /// <summary>
    /// The group also holds the Confirm button, so that is dimmed and blocked with the two toggles.
    /// Replay and Continue lie outside it and keep working.
    /// </summary>
    public void ToggleOpinionButtons(bool enabled) =>
        (opinionButtons.Alpha, opinionButtons.BlocksTouches) = (enabled ? 1 : OffAlpha, enabled);

    public void LoadUserStats(Action<bool> callback) =>
        GameMaster.instance.GetUserStats(
            (success, stats) =>
            {
                // The callback is skipped too, since it would touch the buttons of a destroyed
                // view.
                if (IsDestroyed)
                    return;
                if (success)
                {
                    // Set before the toggles, because switching the like on recounts the likes and
                    // subtracts one that the server has already counted. A success without stats
                    // matches neither opinion and leaves both toggles off.
                    levelStatViewer.alreadyLiked = stats?.Opinion == LevelOpinion.Liked;
                    likeButton.SetOn(stats?.Opinion == LevelOpinion.Liked);
                    dislikeButton.SetOn(stats?.Opinion == LevelOpinion.Disliked);
                }
                callback(success);
            }
        );

    /// <summary>
    /// Both steps occupy the same line, so the other one is always hidden first.
    /// </summary>
    public void ShowLikeView(bool instant)
    {
        HideShareView(instant);
        likeView.Show(instant);
    }

    public void ShowShareView(bool instant)
    {
        HideLikeView(instant);
        shareView.Show(instant);
    }

    public void HideLikeView(bool instant, Action? onComplete = null) => likeView.Hide(instant, onComplete);

    public void HideShareView(bool instant, Action? onComplete = null) => shareView.Hide(instant, onComplete);

    /// <summary>
    /// The pairing keeps the toggles from both being on, so at most one opinion is sent. With both
    /// off, a request goes out only if the driver holds an opinion to withdraw: a player who liked
    /// the level earlier and now switches the like off clears it. The share step follows without
    /// waiting for the server.
    /// </summary>
    public void OnConfirmLike()
    {
        if (likeButton.isOn)
            LikeLevel();
        else if (dislikeButton.isOn)
            DislikeLevel();
        else if (GameMaster.instance.OpinionCached())
            ClearOpinion();
        ShowShareView(instant: false);
    }

    /// <summary>A dislike comes here too, by switching the like off.</summary>
    public void On_ToggleLike()
    {
        // If the server's 10 likes include the player's, on shows 10 + 1 - 1 = 10 and off shows 10
        // + 0 - 1 = 9. If they do not, on shows 11 and off shows 10.
        levelStatViewer.likeModifier = likeButton.isOn ? 1 : 0;
        levelStatViewer.UpdateLikeModifier();
    }

    public void OnClickReplay() => Exit(instant: false, GameMaster.instance.ReplayLevel);

    protected override void Build()
    {
        var details = AddPreview(top: 22);
        levelStatViewer = details.AddLine("Stats").Add(new LevelStatViewer());

        // This line is not made a row, so the two steps added to it lie over each other and can
        // take turns in one place.
        var steps = details.AddLine("Steps", 68);
        likeView = steps.AddRect("LikeView").Add(new SummaryStep());
        var opinion = likeView.Box.AddRect("Opinion").Flexible().AsRow(spacing: 12);
        opinionButtons = opinion.Add(new CanvasGroup());
        likeButton = AddToggle(opinion, "Like", "like", Theme.Green);
        dislikeButton = AddToggle(opinion, "Dislike", "dislike", Theme.Red);
        likeButton.On_Toggle.Add(On_ToggleLike);
        // Needs both toggles to exist. Switching the dislike on then switches the like off, which
        // runs On_ToggleLike and lowers the count.
        LikeButton.Pair(likeButton, dislikeButton);
        opinion
            .AddRect("Confirm")
            .Flexible(2)
            .TextButton(TranslationKey.Generic_Confirm, Theme.Blue, OnConfirmLike, "tick");

        shareView = steps.AddRect("ShareView").Add(new SummaryStep());
        creatorButton = shareView
            .Box.AddRect("Creator")
            .Flexible(1.4f)
            .Add(new CreatorButton(() => ShowShareView(instant: true)));
        var share = shareView.Box.AddRect("Share").Flexible();
        shareCodeButton = share.Add(new ShareCodeButton());
        share.TextButton(TranslationKey.LevelViewer_ShareButton, Theme.Blue, shareCodeButton.OnClick, "share");

        var ways = details.AddLine("Ways", MainButtonHeight).AsRow(spacing: 12);
        ways.AddRect("Replay").Sized(96, 0).IconButton("restart", Theme.Cream, OnClickReplay, LevelViewLook.Radius);
        ways.AddRect("Continue")
            .Flexible()
            .MainButton(TranslationKey.Generic_Continue, "home", OnClickContinue)
            .AsBackButton();
    }

    /// <summary>
    /// Takes the level from the driver, not from this view, and does nothing when the driver has no
    /// published level. The driver's own record of the opinion changes only after the server
    /// accepts it, so a failed request leaves the earlier opinion in place.
    /// </summary>
    static void SendOpinion(LevelOpinion opinion, Action<string?, string?, Action<bool>?> send)
    {
        var driver = GameMaster.instance;
        if (driver.PublishedLevel is { } about)
            send(
                about.LevelId,
                about.CreatorUserId,
                success =>
                {
                    if (success)
                        driver.ChangeOpinion(opinion);
                }
            );
    }

    /// <summary>A toggle is cream with a coloured icon, and the other way round while it is on.</summary>
    static UIToggleButton AddToggle(UIRect row, string name, string icon, Color color)
    {
        var toggle = row.AddRect(name).Flexible().Chunky(new UIToggleButton(), Theme.Cream);
        var thumb = toggle.surface.AddRect("Icon").Inset(9).Icon(icon, color);
        // Runs only on a toggle, so the colours given at creation have to be those of the off
        // state.
        toggle.On_Toggle.Add(() =>
        {
            toggle.SetColor(toggle.isOn ? color : Theme.Cream);
            thumb.Color = toggle.isOn ? Color.White : color;
        });
        return toggle;
    }
}

public static class LevelSummaryOpening
{
    extension(PopupCanvas canvas)
    {
        public LevelSummary summaryView => canvas.View<LevelSummary>();
    }
}
