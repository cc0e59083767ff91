using BrambleGlade.Editor;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>The way from the game scene back to the menu. The back key takes it also where the button is not shown.</summary>
public sealed class HomeButton : HudButton
{
    protected override void OnClick()
    {
        Audio.Play(SFX.instance.ui.flatButton, Channel.UI)?.VaryPitch();
        ExitLevelEditorButton.OnClick();
    }

    protected override void OnEnable()
    {
        // The editor has its own exit, and in the campaign the play menu's button is a home button already.
        anchor.Active = GlobalSingleton.mode == GameMode.FreePlay;
        icon.Sprite = Sprite.Load("Icons/home");
    }

    protected override void LateUpdate()
    {
        if (BackButton.TakeForScene())
            OnClick();
    }
}
