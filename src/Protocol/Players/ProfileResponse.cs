/*
 * Gathers a player's identity, follower state, levels, coins and endless and daily results in one
 * answer. Its numbers start at 0, which is not the negative value that means none, so whoever
 * fills the record must set that value explicitly.
 */
namespace BrambleGlade.Protocol;

/// <summary>A player's public profile. A negative count or rank means that there is none.</summary>
public sealed class ProfileResponse
{
    public string UserId { get; set; } = "";
    public string Nickname { get; set; } = "";
    public int Identifier { get; set; }
    public string Color { get; set; } = "";
    public int FollowerCount { get; set; }
    public bool IsFollowed { get; set; }
    public List<LevelInfoDTO> Levels { get; set; } = [];
    public bool AlphaAccount { get; set; }
    public bool BetaAccount { get; set; }
    public int Coins { get; set; }
    public string ShareUrl { get; set; } = "";
    public int EndlessScore { get; set; }
    public int EndlessRank { get; set; }
    public int DailyChallengesWon { get; set; }
}
