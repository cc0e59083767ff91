namespace BrambleGlade.Play;

/// <summary>In the campaign the way home; in an online level it opens the play menu.</summary>
public sealed class PlayMenuButton : HudButton
{
    static bool LeadsHome => GlobalSingleton.mode == GameMode.Campaign;

    protected override void OnClick()
    {
        if (LeadsHome)
            SceneLoader.Load(BrambleScene.Menu);
    }

    protected override void OnEnable()
    {
        anchor.Active = GlobalSingleton.mode != GameMode.Create;
        icon.Sprite = Sprite.Load(LeadsHome ? "Icons/home" : "Icons/menu");
    }
}
