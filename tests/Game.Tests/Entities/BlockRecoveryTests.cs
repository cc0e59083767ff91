/*
 * Checks that blocks which change in play are restored by a reset, and that a returning ghost
 * block can kill. xUnit makes a new instance for each case, so the game in the field is fresh
 * every time and Dispose ends it.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

/// <summary>Blocks that change under the player, and are whole again for the next attempt.</summary>
public sealed class BlockRecoveryTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("breakable-block", "xxxxxxxxxxxx\n............\nS...........")]
    [InlineData("unstable-block", "S...........\nxxxxxxxxxxxx\n............")]
    public void The_player_removes_blocks_and_a_reset_brings_them_back(string kind, string picture)
    {
        var room = new RoomSketch(picture);
        var blocks = room.Put(kind, 'x');
        game.Play(room);
        var whole = Shown();

        new Replay(game, Run.Of((0, 0), (0.3, 0.3))).For(2);
        Assert.NotEqual(whole, Shown());

        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.Equal(whole, Shown());

        // Alpha is compared as well as position, so a block that fades in its place also counts as
        // changed.
        List<(Vector2, float)> Shown() =>
            blocks.Live.Object.AllInChildren<Renderer>().ConvertAll(sprite => (sprite.Object.Position, sprite.Alpha));
    }

    [Fact]
    public void A_ghost_block_that_comes_back_around_the_player_crushes()
    {
        var room = new RoomSketch("S...x...");
        room.Put("ghost-block", 'x');

        // The first press after the start takes the block away, and the last one brings it back
        // while the player is in its cell.
        Assert.Equal(Outcome.Died, game.Replay(room, Run.Of((0, 0), (0.2, 0), (0.75, 0)), 2).Outcome);
    }
}
