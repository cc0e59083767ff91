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
                if (!success || rewards is not [_, ..])
                {
                    if (!success)
                        Wallet.Refresh();
                    onComplete?.Invoke();
                    return;
                }
                // The count ends on what the server holds now, which is more than the rewards if something was spent since.
                Wallet.Refresh(_ =>
                {
                    if (PopupCanvas.instance is { } canvas)
                        canvas.PresentRewards(rewards, onComplete);
                    else
                        onComplete?.Invoke();
                });
            },
            failSilently: true
        );
}
