namespace BrambleGlade.Protocol;

/// <summary>A place in the endless or the boost ranking.</summary>
public sealed class RankResponse
{
    public int Rank { get; set; }
}
