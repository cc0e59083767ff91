namespace BrambleGlade.Protocol;

/// <summary>One page of a feed.</summary>
public sealed class LevelFeedRespone
{
    public int LevelsPrPage { get; set; }
    public List<LevelInfoDTO> Levels { get; set; } = [];
}
