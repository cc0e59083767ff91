using BrambleGlade.Online;

namespace BrambleGlade.Play;

// The player's own standing in the online level being played, fetched once.
public sealed partial class GameMaster
{
    LevelUserStats? levelUserStats;

    /// <summary>What the server knows of the level being played, if it is a published one.</summary>
    public PublishedLevelMeta? PublishedLevel =>
        currentlyPlayingLevel?.PublishedLevelMeta is { } meta && !string.IsNullOrWhiteSpace(meta.LevelId) ? meta : null;

    public bool OpinionCached() => PublishedLevel is { } level && levelUserStats?.LevelId == level.LevelId;

    /// <summary>Call it once the server has accepted the opinion.</summary>
    public void ChangeOpinion(LevelOpinion opinion) => levelUserStats?.Opinion = opinion;

    public void GetUserStats(Action<bool, LevelUserStats?>? callback = null)
    {
        if (PublishedLevel is not { } level)
            callback?.Invoke(false, null);
        else if (OpinionCached())
            callback?.Invoke(true, levelUserStats);
        else
            LevelAPI.LoadUserStats(
                level.LevelId,
                (success, stats) =>
                {
                    if (success)
                        levelUserStats = stats;
                    callback?.Invoke(success, stats);
                }
            );
    }
}
