namespace BrambleGlade.Protocol;

/// <summary>The boosted levels, best first.</summary>
public sealed class NewRankingsResponse
{
    /// <summary>Pairs of the coins invested and the creation time.</summary>
    public List<Tuple<int, long>> Rankings { get; set; } = [];
}
