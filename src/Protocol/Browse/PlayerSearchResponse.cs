namespace BrambleGlade.Protocol;

/// <summary>The players that a search found.</summary>
public sealed class PlayerSearchResponse
{
    public List<ProfileInfoDTO> profiles { get; set; } = [];
}
