namespace BrambleGlade.Protocol;

/// <summary>An endless score and its rank, both -1 until set.</summary>
public sealed class FetchRankResponse
{
    public int Score { get; set; } = -1;
    public int Rank { get; set; } = -1;
}
