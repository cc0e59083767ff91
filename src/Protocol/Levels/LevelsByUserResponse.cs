namespace BrambleGlade.Protocol;

/// <summary>One page of the levels that a player has published.</summary>
public sealed class LevelsByUserResponse
{
    public string UserId { get; set; } = "";
    public string Nickname { get; set; } = "";
    public int LevelsPrPage { get; set; }
    public List<LevelInfoDTO> Levels { get; set; } = [];
}
