/*
 * Draws a sound switch whose "on" means muted, the reverse of what the save holds. The base class
 * here picks the icon and colour from IsOn, and the two subclasses turn the saved flag round both
 * when reading and when storing.
 */
namespace BrambleGlade.Menus;

/// <summary>A square button that is down, and crossed out, while a kind of sound is off.</summary>
public abstract class MuteButton(string icon) : SettingToggle
{
    Image image = null!;

    protected override void Build(UIRect face) => image = face.AddRect("Icon").Inset(16).Icon(icon);

    /// <summary>
    /// Each icon name needs two sprites: "music" uses "Icons/music" and "Icons/music-off".
    /// </summary>
    protected override void ShowState() =>
        (image.Sprite, image.Color) = IsOn
            ? (Sprite.Load($"Icons/{icon}-off"), Theme.Red)
            : (Sprite.Load($"Icons/{icon}"), Theme.Ink);
}

public sealed class MuteMusicButton() : MuteButton("music")
{
    protected override bool IsOn => !SaveManager.currentSave.music;

    protected override void Store(bool on)
    {
        // Pressing the button down stores music = false, which IsOn reads back as true.
        SaveManager.currentSave.music = !on;
        SaveManager.Save();
        SettingsEvents.On_MuteMusicButtonClicked.Raise();
    }
}

public sealed class MuteSFXButton() : MuteButton("sound")
{
    protected override bool IsOn => !SaveManager.currentSave.sfx;

    protected override void Store(bool on)
    {
        SaveManager.currentSave.sfx = !on;
        SaveManager.Save();
    }
}
