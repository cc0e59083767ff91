/*
 * Fills a popup with one level's name, picture, creator, share link and stats, and starts the
 * level in free play. Initalize has to come before Show, because Show takes the background's tint
 * from the level. Play then checks the version, counts the play and loads the game scene.
 */
using BrambleGlade.Levels;
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Shows a downloaded level before it is played.</summary>
public sealed class LevelInspector : PreviewView
{
    Level? level;
    MenuLocation exitLocation;
    LevelStatViewer levelStatViewer = null!;
    ShareCodeButton shareCodeButton = null!;
    CreatorButton creatorButton = null!;

    protected override Color Tint => level?.MainColor ?? MenuColors.Main;

    public void Initalize(Level level, MenuLocation exitLocation)
    {
        (this.level, this.exitLocation) = (level, exitLocation);
        var about = level.PublishedLevelMeta;
        // Both resets come before the new requests: they clear the last level's data, and the
        // preview's reset also makes it drop a picture still on its way.
        levelStatViewer.Reset();
        levelPreview.Reset();
        levelPreview.SetName(about.Name);
        creatorButton.Show(about);
        shareCodeButton.shareUrl = about.ShareUrl;
        // The stats are pulled once the picture request has been answered, even if it failed, but
        // not if the preview has moved on to another level.
        levelPreview.LoadImage(about.LevelId, () => levelStatViewer.PullStats(about.LevelId, currentTime: 0));
    }

    public void OnClickPlay()
    {
        // A second tap while the scene loads would count another play. A null level gives null,
        // which is not true, so it returns here as well.
        if (SceneLoader.isLoadingScene || level?.CheckVersion(OnClickClose) != true)
            return;
        CountPlay();
        level.StartFreePlay(exitLocation);
    }

    public void OnClickClose() => Exit();

    public void CountPlay()
    {
        if (level?.PublishedLevelMeta is { } about)
            LevelAPI.CountPlay(about.LevelId, about.CreatorUserId);
        else
            Log.Error("Level is null!");
    }

    protected override void Build()
    {
        AddHeader(OnClickClose);
        // Comes first because the header button below binds its OnClick.
        shareCodeButton = page.Add(new ShareCodeButton());
        AddHeaderButton("share", Theme.Blue, shareCodeButton.OnClick).Object.Name = "Share";
        creatorButton = page.AddRect("Creator").At(Anchor.Top, 0, -14, 270, 56).Add(new CreatorButton());

        var details = AddPreview(top: HeaderHeight - 6);
        levelStatViewer = details.AddLine("Stats").Add(new LevelStatViewer());
        details.AddLine("Play", MainButtonHeight).MainButton(TranslationKey.Menu_Play, "play", OnClickPlay);
    }
}

public static class LevelInspectorOpening
{
    extension(PopupCanvas canvas)
    {
        public LevelInspector inspectView => canvas.View<LevelInspector>();
    }
}
