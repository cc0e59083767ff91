using BrambleGlade.Online;

namespace BrambleGlade.Menus;

// The rewards that the server holds for the player.
public static partial class MenuWebRequestManager
{
    /// <param name="onComplete">Runs when they have been presented, or when there are none.</param>
    public static void FetchUnrecivedRewards(Action? onComplete = null) =>
        TransactionAPI.GetUnrecivedReward(
            (success, rewards) =>
            {
                // The server hands rewards over only once: when its answer is lost, they are paid but never shown.
                if (!success)
                    Wallet.Refresh();
                if (success && rewards is [_, ..] && PopupCanvas.instance is { } canvas)
                    canvas.PresentRewards(rewards, onComplete);
                else
                    onComplete?.Invoke();
            },
            failSilently: true
        );
}
