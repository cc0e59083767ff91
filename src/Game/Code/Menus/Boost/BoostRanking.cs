namespace BrambleGlade.Menus;

/// <summary>The boosted levels in the server's order, each as its bananas and its creation time in ticks.</summary>
public sealed class BoostRanking(List<Tuple<int, long>> rankings)
{
    /// <summary>The place, from 1, of a level with these bananas. Among equals the older level is ahead.</summary>
    public int FindRank(long amountInvested, long createdOn) =>
        1
        + rankings
            .TakeWhile(rival =>
                rival.Item1 > amountInvested || rival.Item1 == amountInvested && rival.Item2 < createdOn
            )
            .Count();
}
