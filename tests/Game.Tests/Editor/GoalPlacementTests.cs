/*
 * Checks that a goal placed in the editor drops straight down to the first thing that can carry
 * it. Each test loads the same cave, places a goal and compares the centre where it comes to rest;
 * the first also wins the level in test play.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Editor;

public sealed class GoalPlacementTests
{
    // Rock lies below the bottom row and on the right. 'b' marks the cell below the column where the goal is dropped.
    const string Cave = """
        .......#
        .......#
        .......#
        S....b.#
        """;

    [Fact]
    public void A_goal_dropped_in_the_air_is_put_down_on_the_floor_and_takes_the_animal_in_test_play()
    {
        using var game = new TestGame().Load(new RoomSketch(Cave));
        var goal = game.Place("goal", new(1.5f, 1.5f));
        Assert.Equal(new(1.5f, -1.5f), goal.centerPosition);

        Assert.True(game.TestPlayWins());
    }

    /// <summary>
    /// The bottom row is centred on y -1.5: bare floor holds the goal there, a filled 'b' one cell
    /// higher at -0.5. At x 3.5 the goal is dropped in the rock column and stays put.
    /// </summary>
    [Theory]
    [InlineData("block", 1.5f, 1.5f, -0.5f)]
    [InlineData("one-way-platform", 1.5f, 1.5f, -0.5f)]
    [InlineData("slope", 1.5f, 1.5f, -0.5f)]
    [InlineData(null, 1.5f, 2.5f, -1.5f)]
    [InlineData(null, 3.5f, -0.5f, -0.5f)]
    public void A_goal_stands_on_whatever_lies_below_where_it_is_dropped(
        string? below,
        float x,
        float droppedAt,
        float standsAt
    )
    {
        var room = new RoomSketch(Cave);
        if (below is not null)
            room.Put(below, 'b');
        using var game = new TestGame().Load(room);

        Assert.Equal(new(x, standsAt), game.Place("goal", new(x, droppedAt)).centerPosition);
    }
}
