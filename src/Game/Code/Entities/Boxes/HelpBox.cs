using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Stops the player and explains the held jump, once a visit of the level: later hits only bump.</summary>
public sealed class HelpBox() : FunctionBox(Theme.Cream, "bulb")
{
    /// <summary>Outlasts the restarts; back in the editor, the next test is a visit of its own.</summary>
    bool hasTold;

    protected override void OnHit(FSM_CharacterController controller)
    {
        base.OnHit(controller);
        if (hasTold)
            return;
        hasTold = true;
        controller.StandStill();
        Audio.Play(SFX.instance.ui.dialogBoxOpen, Channel.Game);
        new Dialog(TranslationKey.Tips_Header, TranslationKey.Tips_HoldToJumpHeigher)
            .AddPositiveButton(
                TranslationKey.Generic_Ok,
                () => Audio.Play(SFX.instance.ui.dialogBoxClose, Channel.Game)
            )
            .Show();
    }

    protected override void On_ExitPlayMode()
    {
        hasTold = false;
        base.On_ExitPlayMode();
    }
}
