using BrambleGlade.Online;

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
        else if (isPublishingLevel)
            screens.ShowPublisher();
        else if (GetCurrentMode() == GameMode.Create)
            EndTest();
        else if (PublishedLevel is { } level)
            CompleteOnlineLevel(level);
        else
            // There is nowhere to report the run, but the level still ends.
            ShowSummary();
    }

    void CompleteOnlineLevel(PublishedLevelMeta level)
    {
        DialogCanvas.instance.ShowLoading();
        LevelAPI.LogLevelComplete(
            level.LevelId,
            level.CreatorUserId,
            Stopwatch.instance.total,
            deaths,
            jumps.Sum(),
            _ => ShowSummary()
        );
    }

    /// <summary>The summary takes the loading overlay away.</summary>
    void ShowSummary()
    {
        if (IsDestroyed)
            return;
        screens.ShowSummary(Stopwatch.instance.total, currentlyPlayingLevel!);
    }

    void CompleteCampaignLevel(CampaignLevel progress)
    {
        var time = new Highscore(Stopwatch.instance.total);
        bool isRecord = time.IsLowerThan(progress.GetHighscore());
        if (isRecord)
            progress.SetHighscore(time);
        var place = currentlyPlayingLevel!.campaignInfo!;
        HighscoreAPI.UploadScore(time, (int)place.world, place.campaignIndex);
        if (isRecord || !progress.beaten)
        {
            progress.beaten = SaveManager.currentSave.needsToUpdateServer = true;
            SaveManager.Save();
        }
        screens.ShowCampaignSummary();
    }
}
