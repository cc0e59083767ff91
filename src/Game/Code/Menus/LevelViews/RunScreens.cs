/*
 * Forwards what is asked for at the end of a run to the views of the shared PopupCanvas, or to
 * Garage for a level to keep, and holds no state.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>The summaries and the publisher, which the driver shows after a run.</summary>
public sealed class RunScreens : IRunScreens
{
    public void ShowSummary(double seconds, Level level)
    {
        var summary = PopupCanvas.instance.summaryView;
        // Filled before it is shown, or the last level's figures and toggles would appear.
        summary.Initalize(seconds, level);
        summary.ShowLikeView(instant: true);
        summary.Show();
    }

    public void ShowCampaignSummary() => PopupCanvas.instance.campaignSummaryView.Show();

    public void ShowPublisher() => PopupCanvas.instance.publishView.ShowAfterRun();

    public void KeepAsWorkInProgress(string levelName) => Garage.SaveWorkInProgressLevel(levelName);
}
