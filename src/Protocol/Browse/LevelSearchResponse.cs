namespace BrambleGlade.Protocol;

/// <summary>The levels that a search found.</summary>
public sealed class LevelSearchResponse
{
    public List<LevelInfoDTO> levels { get; set; } = [];
}
