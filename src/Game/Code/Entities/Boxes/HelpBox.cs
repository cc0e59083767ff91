using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Stops the player and explains the held jump.</summary>
public sealed class HelpBox() : FunctionBox(Theme.Cream, "bulb")
{
    protected override void OnHit(FSM_CharacterController controller)
    {
        base.OnHit(controller);
        controller.StandStill();
        Audio.Play(SFX.instance.ui.dialogBoxOpen, Channel.Game);
        new Dialog(TranslationKey.Tips_Header, TranslationKey.Tips_HoldToJumpHeigher)
            .AddPositiveButton(
                TranslationKey.Generic_Ok,
                () => Audio.Play(SFX.instance.ui.dialogBoxClose, Channel.Game)
            )
            .Show();
    }
}
