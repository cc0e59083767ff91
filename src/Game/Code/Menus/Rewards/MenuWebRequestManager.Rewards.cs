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
                if (success && rewards is [_, ..] && PopupCanvas.instance is { } canvas)
                    canvas.PresentRewards(rewards, onComplete);
                else
                    onComplete?.Invoke();
            },
            failSilently: true
        );
}
