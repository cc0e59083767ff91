/*
 * Checks the limits of a bet, which is built from its amount, the least, the most and the bananas
 * held.
 */
using BrambleGlade.Menus;

namespace BrambleGlade.Tests.Menus;

public sealed class BetTests
{
    /// <summary>
    /// Steps are 100. With 350 held, 300 rises to 350 only, and the way down ends at 100. With 50
    /// held the bet stays at the least, 100.
    /// </summary>
    [Theory]
    [InlineData(350, "+++----", new[] { 200, 300, 350, 250, 150, 100, 100 })]
    [InlineData(50, "+-", new[] { 100, 100 })]
    public void Steps_stay_within_the_limits_and_the_bananas_held(int held, string presses, int[] expected)
    {
        var bet = new Bet(100, 100, 1000, held);
        Assert.Equal(
            expected,
            presses.Select(press => (bet = press == '+' ? bet.Increased() : bet.Decreased()).amount)
        );
    }

    /// <summary>
    /// Text that is no number gives the least, 100, and not the earlier 200.
    /// </summary>
    [Theory]
    [InlineData("", 9000, 100)]
    [InlineData("lots", 9000, 100)]
    [InlineData("5000", 9000, 1000)]
    [InlineData("5000", 350, 350)]
    [InlineData("10", 350, 10)]
    public void A_typed_bet_is_capped_but_never_raised(string text, int held, int expected) =>
        Assert.Equal(expected, new Bet(200, 100, 1000, held).Typed(text).amount);
}
