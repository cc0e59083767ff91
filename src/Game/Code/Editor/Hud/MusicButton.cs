/*
 * Steps the level's music through the Music enum and shows the choice as an icon and a badge. The
 * choice is kept in LevelBuilder as an integer; a tap sets and plays it, and Refresh reads it back
 * at the start and on On_LooksChanged.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Goes through the level tunes and silence. The menu's tune is never offered.</summary>
public sealed class MusicButton : EditorButton
{
    Image icon = null!;
    Label indexTextMesh = null!;

    static Music Current => (Music)LevelBuilder.instance.musicIndex;

    public override void OnClick()
    {
        // None leads to Music_1, and a step past the last defined value leads to None, which
        // closes the circle.
        var next = Current == Music.None ? Music.Music_1 : Current + 1;
        Audio.Play(SFX.instance.ui.musicSwitch, Channel.UI);
        LevelBuilder.instance.SetMusic((int)(Enum.IsDefined(next) ? next : Music.None));
        LevelBuilder.instance.PlayMusic(crossFade: false);
    }

    protected override void Build()
    {
        icon = AddIcon("music");
        indexTextMesh = AddBadge();
    }

    protected override void OnEnable() => Listen(LevelBuilder.On_LooksChanged, Refresh);

    protected override void Start() => Refresh();

    /// <summary>
    /// The badge counts from Music.Menu, so reordering the enum changes the numbers shown.
    /// </summary>
    void Refresh() =>
        (icon.Sprite, indexTextMesh.Text) =
            Current == Music.None
                ? (Sprite.Load("Icons/music-off"), "-")
                : (Sprite.Load("Icons/music"), $"{Current - Music.Menu}");
}
