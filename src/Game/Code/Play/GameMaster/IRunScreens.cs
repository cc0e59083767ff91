using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>The screens that follow a run, which belong to the areas above play. The scene hands them to the driver.</summary>
public interface IRunScreens
{
    /// <summary>The summary of an online or a loose level. It takes the loading overlay away.</summary>
    void ShowSummary(double seconds, Level level);

    /// <summary>The summary of a campaign level, once its progress is saved.</summary>
    void ShowCampaignSummary();

    /// <summary>The publisher, after the run in which the author has beaten the level.</summary>
    void ShowPublisher();

    /// <summary>Keeps a level that is played among the unfinished ones of the editor, for development.</summary>
    void KeepAsWorkInProgress(string levelName);
}
