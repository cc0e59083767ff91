using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>In the campaign the way home; in an online level it opens the play menu.</summary>
public sealed class PlayMenuButton : HudButton
{
    bool showPlayMenu;

    static bool LeadsHome => GlobalSingleton.mode == GameMode.Campaign;

    protected override void OnClick()
    {
        if (LeadsHome)
            SceneLoader.Load(BrambleScene.Menu);
        else
            showPlayMenu = true;
    }

    /// <summary>The menu cancels all touches, which has to wait until this frame's have been handed out.</summary>
    protected override void FixedUpdate()
    {
        if (showPlayMenu)
            DialogCanvas.instance.ShowPlayMenu();
        showPlayMenu = false;
    }

    protected override void OnEnable()
    {
        anchor.Active = GlobalSingleton.mode != GameMode.Create;
        icon.Sprite = Sprite.Load(LeadsHome ? "Icons/home" : "Icons/menu");
    }
}
