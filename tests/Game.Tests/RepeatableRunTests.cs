/*
 * Replays one short touch in a small sketched room and compares the raw pixels of the screen, so
 * that a run has to follow from its seed alone.
 */
namespace BrambleGlade.Tests;

public sealed class RepeatableRunTests
{
    [Fact]
    public void The_same_seed_and_touches_give_the_same_pixels()
    {
        byte[] first = PixelsOfAJump(seed: 1);
        // This run comes between the two with seed 1, so static state that it left behind would
        // change the third picture.
        byte[] otherSeed = PixelsOfAJump(seed: 2);

        Assert.True(first.SequenceEqual(PixelsOfAJump(seed: 1)), "A run left something behind.");
        Assert.False(first.SequenceEqual(otherSeed), "Nothing in the picture depends on the seed.");
    }

    static byte[] PixelsOfAJump(int seed)
    {
        using var game = new TestGame
        {
            Seed = seed,
            Draws = true,
            ScreenSize = new(270, 480),
        };
        var room = new RoomSketch("........\n........\n........\n........\nS......G");
        game.Replay(room, Run.Of((0, 0), (0.2, 0.3)), seconds: 0.35);
        using var picture = game.Screenshot();
        return picture.ReadPixels();
    }
}
