/*
 * Shows a level's name and thumbnail, with a leaf in the picture's place until there is one. A
 * caller resets the preview, sets the name and then calls LoadImage, whose answer arrives later
 * and goes through FromBytes to SetImage. The counter showing ties each answer to the reset it
 * belongs to.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>A level's name over its framed thumbnail. A tap on the picture plays a moment of television snow.</summary>
public sealed class LevelPreview : Component
{
    public const float NameHeight = 54;
    const float FrameWidth = 8;
    const float ScreenRadius = 16;

    Image img = null!;
    Image placeholder = null!;
    Label nameTextMesh = null!;
    TelevisionSnow player = null!;

    /// <summary>Counts the resets, so that a late picture of an earlier level is dropped.</summary>
    int showing;

    /// <summary>
    /// Follows SetImage, which enables the picture just when it has a sprite. LevelPublisher
    /// uploads nothing until this is true.
    /// </summary>
    public bool HasImage => img.Enabled;

    public void SetName(string? name)
    {
        // The name is set in the default language and from left to right, whatever language the
        // player has chosen.
        Localization.SetText(
            nameTextMesh,
            name ?? "",
            Globals.localizationConstants.defaultLanguage,
            FontType.Stylized_Outlined,
            isRightToLeft: false
        );
        nameTextMesh.Enabled = !string.IsNullOrEmpty(name);
    }

    public void SetImage(Sprite? sprite) =>
        (img.Sprite, img.Enabled, placeholder.Enabled) = (sprite, sprite is not null, sprite is null);

    /// <summary>
    /// Bytes that give no sprite are logged and leave the present picture or placeholder as it is.
    /// </summary>
    public void FromBytes(byte[]? bytes)
    {
        if (bytes.ToSpriteFromGIF() is { } sprite)
            SetImage(sprite);
        else
            Log.Error("Unable to Parse Image");
    }

    /// <param name="callback">Runs whatever the outcome, unless the preview has gone or shows another level by then.</param>
    public void LoadImage(string? levelId, Action? callback = null)
    {
        // Remembers the count at the time of asking. If a picture is asked for at 3 and Reset
        // raises the count to 4, the answer still compares 3 with 4 and is dropped along with its
        // callback.
        int asked = showing;
        LevelAPI.GetImage(
            levelId,
            (success, bytes) =>
            {
                if (IsDestroyed || asked != showing)
                    return;
                if (success)
                    FromBytes(bytes);
                callback?.Invoke();
            }
        );
    }

    /// <summary>
    /// Has to come before LoadImage, not after it, or the picture just asked for would be dropped.
    /// </summary>
    public void Reset()
    {
        showing++;
        SetName("");
        SetImage(null);
    }

    public void OnClick() => player.Play();

    protected override void OnAttach()
    {
        nameTextMesh = Box.AddRect("Name").AlongTop(NameHeight - 4, inset: -8).BareText(38, Color.White).Plain();
        var frame = Box.AddRect("Picture").Inset(0, 0, 0, NameHeight).Card(radius: ScreenRadius + FrameWidth);
        frame.FlatButton(OnClick);

        var screen = frame.AddRect("Screen").Inset(FrameWidth);
        screen.Add(new Mask { Radius = ScreenRadius });
        screen.Add(new Panel(Theme.Ink));
        placeholder = screen.AddRect("Empty").Between(new(0.36f), new(0.64f)).Icon("leaf", Theme.FadedInk);
        img = screen.AddRect("Thumbnail").Add(new Image());
        player = screen.AddRect("Snow").Add(new TelevisionSnow());
        Reset();
    }

    /// <summary>
    /// Ends the clip with the preview, so that its hiss does not go on after the picture is hidden.
    /// </summary>
    protected override void OnDisable() => player.Stop();
}
