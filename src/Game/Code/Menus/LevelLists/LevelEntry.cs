/*
 * Gives level entries their thumbnail and their tap handling. A subclass calls AddThumbnail while
 * building, sets levelInfo and exitLocation, and then calls ShowThumbnail. A tap downloads the
 * full level and opens the inspector with it.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Something with a level's thumbnail that opens the level's inspector when it is tapped.</summary>
public abstract class LevelEntry : Component
{
    protected LevelInfoDTO levelInfo = null!;
    protected MenuLocation exitLocation;

    Image thumbnailImage = null!;

    protected abstract Vector2 Punch { get; }

    public LevelInfoDTO GetLevel() => levelInfo;

    public void SetImage(Sprite sprite) => (thumbnailImage.Sprite, thumbnailImage.Enabled) = (sprite, true);

    public void OnClick()
    {
        this.Squash(Punch);
        LevelAPI.Download(
            levelInfo.LevelId,
            level =>
            {
                // The download may fail, or the entry may be destroyed while it runs, and in
                // either case no popup should open.
                if (level is null || IsDestroyed)
                    return;
                var inspector = PopupCanvas.instance.inspectView;
                PopupCanvas.instance.GoDeeper(inspector, () => inspector.Initalize(level, exitLocation));
            }
        );
    }

    protected void AddThumbnail(UIRect frame)
    {
        frame.Add(new Panel(Theme.Ink, 7));
        frame.AddRect("Placeholder").Between(new(0.25f), new(0.75f)).Icon("flag", Theme.FadedInk);
        // The picture stays disabled until SetImage gets a sprite, so the placeholder shows until
        // then.
        thumbnailImage = frame.AddRect("Picture").Inset(3).Add(new Image { Fit = ImageFit.Cover, Enabled = false });
    }

    protected void ShowThumbnail()
    {
        // The pattern matches only an array with at least one byte, so a null or empty small
        // thumbnail falls back to the full one.
        byte[]? bytes = levelInfo.MiniThumbnail is [_, ..] small ? small : levelInfo.Thumbnail;
        if (bytes.ToSpriteFromGIF() is { } sprite)
            SetImage(sprite);
        else
            Log.Error("Unable to Parse Image");
    }
}
