/*
 * Pairs the day's level, null until set, with the nickname and score of its leader.
 */
namespace BrambleGlade.Protocol;

/// <summary>Today's level and who leads it.</summary>
public sealed class DailyChallengeResponse
{
    public bool HasChampion { get; set; }
    public string CurrentLeaderNickname { get; set; } = "";
    public string CurrentHighscore { get; set; } = "";
    public LevelInfoDTO? Level { get; set; }
}
