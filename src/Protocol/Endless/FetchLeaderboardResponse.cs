namespace BrambleGlade.Protocol;

/// <summary>One page of the endless leaderboard.</summary>
public sealed class FetchLeaderboardResponse
{
    public List<EndlessLeaderboardDTO> Leaderboard { get; set; } = [];
    public int PersonalScore { get; set; }
    public int PersonalRank { get; set; }
}
