using BrambleGlade.Online;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>What the cards and the slot machine share: paying, refusing, and handing over the hat.</summary>
public abstract class LotteryWindow : SpendingWindow
{
    protected UIButton cancelButton = null!;

    /// <summary>Runs when the window closes, and again when a won hat has been presented.</summary>
    protected Action? onComplete;

    public override void Close()
    {
        base.Close();
        onComplete?.Invoke();
    }

    public void PresentReward(Hat hat) =>
        PopupCanvas.instance.PresentRewards(
            [new() { TransactionType = TransactionType.WonHat, Hat = hat }],
            onComplete
        );

    protected static bool Refuse(TranslationKey message)
    {
        new Dialog(TranslationKey.Generic_Error, message)
            .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
            .Show();
        return true;
    }

    /// <summary>Stores a round as soon as the server has decided it, so that quitting during the show loses nothing.</summary>
    protected static void Settle(int price, bool didWin, Hat reward)
    {
        if (didWin && reward.IsWearable)
            SaveManager.currentSave.unlockedHats[(int)reward] = true;
        Wallet.Spend(price);
    }

    /// <summary>Ends the show of a round.</summary>
    protected void Conclude(bool didWin, Hat reward)
    {
        var sounds = SFX.instance.ui.slotMachine;
        Audio.Play(didWin ? sounds.win : sounds.loose, Channel.UI);
        SetInteractable(true);
        if (!didWin)
            return;
        Close();
        PresentReward(reward);
    }

    /// <summary>Off while a round is being played.</summary>
    protected virtual void SetInteractable(bool interactable) => cancelButton.SetInteractable(interactable);
}
