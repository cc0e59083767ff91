/*
 * Checks that GameVersion reads both parts of a version as whole numbers, compares them in order,
 * and logs unreadable text instead of throwing.
 */
namespace BrambleGlade.Tests.Shell;

public sealed class GameVersionTests
{
    /// <summary>
    /// "0.8" is older than "0.73" because 8 is less than 73, although 0.8 is the larger decimal.
    /// "1.00" equals "1.0", as both second parts are zero.
    /// </summary>
    [Theory]
    [InlineData("0.8", "0.73", -1)]
    [InlineData("0.100", "0.99", 1)]
    [InlineData("1.0", "1.00", 0)]
    [InlineData("2.0", "1.12", 1)]
    public void Parts_compare_as_whole_numbers(string text, string otherText, int order)
    {
        var (version, other) = (new GameVersion(text), new GameVersion(otherText));

        Assert.Equal(
            [order < 0, order <= 0, order == 0, order >= 0, order > 0],
            [
                version.IsOlderThan(other),
                version.IsOlderOrEqual(other),
                version.IsEqual(other),
                version.IsNewerThanOrEqual(other),
                version.IsNewerThan(other),
            ]
        );
    }

    /// <summary>
    /// A readable first part is not kept on its own merit alone: "2.x" gives "2.0", but "x.4" gives
    /// "0.0".
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "0.0", "Could not parse string!")]
    [InlineData(null, "0.0", "Could not parse string!")]
    [InlineData("x.4", "0.0", "Could not parse first segment!")]
    [InlineData("2.x", "2.0", "Could not parse second segment!")]
    public void What_cannot_be_read_is_logged_and_stays_zero(string? text, string expected, string error)
    {
        using var game = new TestGame().OpenEmpty();

        Assert.Equal(expected, new GameVersion(text).ToString());
        Assert.Equal([error], game.Errors);
    }
}
