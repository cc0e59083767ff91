namespace BrambleGlade.Protocol;

/// <summary>One row of the endless leaderboard.</summary>
public sealed class EndlessLeaderboardDTO
{
    public string Nickname { get; set; } = "";
    public int Identifier { get; set; }
    public int Score { get; set; }
    public int Rank { get; set; }
}
