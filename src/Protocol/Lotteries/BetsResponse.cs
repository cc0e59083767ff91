namespace BrambleGlade.Protocol;

/// <summary>The slot machine's limits, in coins.</summary>
public sealed class BetsResponse
{
    public int MinimumBet { get; set; }
    public int MaximumBet { get; set; }
}
