using BrambleGlade.Menus;

namespace BrambleGlade.Play;

// What reaching the flag means in each mode.
public sealed partial class GameMaster
{
    /// <summary>The save's entry for the campaign level being played, if it is one.</summary>
    public CampaignLevel? CampaignProgress =>
        GetCurrentMode() == GameMode.Campaign && currentlyPlayingLevel?.campaignInfo is { } info
            ? SaveManager.currentSave.campaignProgress[(int)info.world][info.campaignIndex]
            : null;

    public void CompleteLevel()
    {
        if (CampaignProgress is { } progress)
            CompleteCampaignLevel(progress);
        else if (GetCurrentMode() == GameMode.Create)
            EndTest();
    }

    void CompleteCampaignLevel(CampaignLevel progress)
    {
        var time = new Highscore(Stopwatch.instance.total);
        bool isRecord = time.IsLowerThan(progress.GetHighscore());
        if (isRecord)
            progress.SetHighscore(time);
        if (isRecord || !progress.beaten)
        {
            progress.beaten = SaveManager.currentSave.needsToUpdateServer = true;
            SaveManager.Save();
        }
        PopupCanvas.instance.campaignSummaryView.Show();
    }
}
