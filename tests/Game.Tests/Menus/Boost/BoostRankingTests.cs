/*
 * Checks the place that a boost would take among three ranked levels.
 */
using BrambleGlade.Menus;

namespace BrambleGlade.Tests.Menus;

public sealed class BoostRankingTests
{
    /// <summary>
    /// 100 bananas at 25 falls between the levels made at 20 and 30, so third. An exact tie with
    /// the one at 20 takes its place, second.
    /// </summary>
    [Theory]
    [InlineData(501, 25, 1)]
    [InlineData(101, 25, 2)]
    [InlineData(100, 25, 3)]
    [InlineData(100, 20, 2)]
    [InlineData(0, 25, 4)]
    public void More_bananas_rank_first_and_then_the_older_level(int bananas, long createdOn, int place) =>
        Assert.Equal(place, new BoostRanking([new(500, 10), new(100, 20), new(100, 30)]).FindRank(bananas, createdOn));
}
