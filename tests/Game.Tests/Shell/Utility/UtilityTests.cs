/*
 * Checks small helpers that share no state: directions, rounding, line intersection, random draws
 * and generated names, and click cooldowns. Tests of random results assert what holds for any
 * draw, such as the sorted content or the pattern of a name.
 */
namespace BrambleGlade.Tests.Shell;

public sealed class UtilityTests
{
    [Fact]
    public void A_directions_angle_vector_and_mirror_agree()
    {
        using var game = new TestGame().OpenEmpty();

        foreach (var direction in Enum.GetValues<Direction8>())
        {
            Assert.Equal(
                direction.ToVector(),
                Vector2.UnitY.Rotate(direction.ToDegree()).RoundVector2ToInt().ToVector()
            );
            Assert.Equal(-direction.ToVector(), direction.Mirror().ToVector());
            // The enum's numbers carry the angle, so value 2 must lie at 90 degrees. Reordering
            // the members would break this.
            Assert.Equal(45 * (int)direction, direction.ToVector().ToAngle(), 0.001f);
        }
        // The factor -0.6 turns the vector round and shortens it, so ToDirection must find the
        // mirror without needing unit length.
        foreach (var direction in Enum.GetValues<Direction4>())
            Assert.Equal(direction.Mirror(), (Vector2.UnitY.Rotate(direction.ToDegree()) * -0.6f).ToDirection());
        Assert.Empty(game.Errors);
        // An exact diagonal belongs to no Direction4: the result is Up and one error is logged.
        // The check for no errors just before ties that error to this call.
        Assert.Equal(Direction4.Up, new Vector2(0.7f, -0.7f).ToDirection());
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// A tie goes to the even neighbour: 2.5 gives 2 but 3.5 gives 4, and 1.25 to one digit gives
    /// 1.2.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 0, 4)]
    [InlineData(-2.5f, 0, -2)]
    [InlineData(1.25f, 1, 1.2f)]
    public void Halves_round_to_even(float value, int digits, float expected) =>
        Assert.Equal(expected, MathIsHard.Round(value, digits));

    /// <summary>
    /// Each line is a point followed by a direction: y = 1 runs along (2, 0) and x = 3 along (0,
    /// 1), so they meet at (3, 1).
    /// </summary>
    [Fact]
    public void Lines_meet_where_they_cross() =>
        Assert.Equal(new(3, 1), MathIsHard.GetLinesIntersectionPoint(new(0, 1), new(2, 0), new(3, 5), new(0, 1)));

    [Fact]
    public void Draws_use_every_element_once_and_names_are_two_words()
    {
        using var game = new TestGame().OpenEmpty();
        int[] numbers = [.. Enumerable.Range(0, 20)];
        var bag = new Pool<int>(numbers);

        Assert.Equal(numbers, numbers.Select(_ => bag.Fish()).Order());
        // The first round emptied the bag, so a second full set shows that it refills itself.
        Assert.Equal(numbers, numbers.Select(_ => bag.Fish()).Order());
        Assert.Equal(numbers, IEnumerableExtensions.Shuffle(numbers).Order());
        // Twenty elements make an unchanged order practically impossible, one chance in 20
        // factorial.
        Assert.NotEqual(numbers, IEnumerableExtensions.Shuffle(numbers));
        Assert.Matches("^[A-Z][a-z]+ [A-Z][a-z]+$", NameGenerator.GenerateName());
        Assert.Matches("^#[0-9A-F]{6}$", HexColorGenerator.GetRandomHexColor());
    }

    [Fact]
    public void A_click_cools_its_partner_for_a_second()
    {
        using var game = new TestGame().OpenEmpty();
        var (first, second) = (
            new SceneObject("A").Add(new EventCooler()),
            new SceneObject("B").Add(new EventCooler())
        );
        first.shareCooldown.Add(second);
        int clicks = 0;
        second.OnClickEvent.Add(() => clicks++);

        first.OnClick();
        game.Run(0.9f);
        second.OnClick();
        Assert.Equal(0, clicks);
        // Now 1.1 seconds have passed since the first click. The ignored click at 0.9 did not
        // start the cooldown anew, or this one would fail too.
        game.Run(0.2f);
        second.OnClick();
        Assert.Equal(1, clicks);
    }
}
