using BrambleGlade.Online;

namespace BrambleGlade.Menus;

// The rewards that the server holds for the player.
public static partial class MenuWebRequestManager
{
    // More than this waits for the next look; the server hands over the oldest first.
    const int MostAnswersAtOnce = 20;

    /// <param name="onComplete">Runs when they have been presented, or when there are none.</param>
    public static void FetchUnrecivedRewards(Action? onComplete = null) => FetchUnrecivedRewards([], onComplete);

    /// <summary>
    /// The server hands them over an answer at a time, and each count is restated to end on today's balance: so all
    /// that wait are gathered first, or the first answer would count from a balance that the player never had and the
    /// next from below where that one ended.
    /// </summary>
    static void FetchUnrecivedRewards(List<UnrecivedReward> gathered, Action? onComplete, int answers = 0) =>
        TransactionAPI.GetUnrecivedReward(
            (success, rewards) =>
            {
                gathered.AddRange(success ? rewards ?? [] : []);
                if (success && rewards?.Count >= UnrecivedReward.MostPerAnswer && answers + 1 < MostAnswersAtOnce)
                {
                    FetchUnrecivedRewards(gathered, onComplete, answers + 1);
                    return;
                }
                // The server hands rewards over only once: when its answer is lost, they are paid but never shown.
                if (gathered is not [_, ..])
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
                        canvas.PresentRewards(gathered, onComplete);
                    else
                        onComplete?.Invoke();
                });
            },
            failSilently: true
        );
}
