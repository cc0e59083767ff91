/*
 * Checks which blocks stop the player, let him pass, carry him or crush him. A test draws a room,
 * puts a block under a mark, wires it if needed and replays a fixed run; the result is read from
 * the outcome or from the positions in the trace. The first press of a run starts the player and
 * further ones are jumps, which also switch ghost blocks. GetsPast reduces a replay to whether he
 * came out on the far side.
 */
using BrambleGlade.Entities;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

/// <summary>What carries the player or lets the player through.</summary>
public sealed class BlockTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("block", null, false)]
    [InlineData("breakable-block", null, false)]
    [InlineData("ghost-block", null, false)]
    [InlineData("metal-block", null, false)]
    [InlineData("switch-block", null, false)]
    [InlineData("switch-block", true, false)]
    [InlineData("switch-block", false, true)]
    public void A_solid_block_bars_the_way_to_the_flag(string kind, bool? powered, bool passes)
    {
        var room = new RoomSketch("S..x..G");
        var block = room.Put(kind, 'x');
        // Null leaves the block without a wire, which differs from a wire without power: only the
        // latter opens a switch block.
        if (powered is { } power)
            Wires.Feed(room, block, power);

        Assert.Equal(passes, GetsPast(room, 'x', Run.JustStart));
    }

    [Theory]
    [InlineData(Direction4.Right, null, true)]
    [InlineData(Direction4.Left, null, false)]
    [InlineData(Direction4.Left, true, false)]
    [InlineData(Direction4.Left, false, true)]
    public void A_gate_lets_through_one_way_and_stands_open_when_its_wire_has_no_power(
        Direction4 way,
        bool? powered,
        bool passes
    )
    {
        var room = new RoomSketch("S..x...");
        var gate = room.Put("one-way-gate", 'x').Facing(way);
        if (powered is { } power)
            Wires.Feed(room, gate, power);

        var replay = game.Replay(room, Run.JustStart, 2.5);

        float gateX = room.At('x').X;
        Assert.Equal(passes, replay.Trace.Any(at => at.X > gateX + 1));
        // If he never got through, SkipWhile leaves nothing and the result is false. If he did, he
        // can come back only through a gate that stands open; one that faces right lets him out
        // but not back.
        bool cameBack = replay.Trace.SkipWhile(at => at.X < gateX + 1).Any(at => at.X < gateX);
        Assert.Equal(passes && powered == false, cameBack);
    }

    [Fact]
    public void Ghost_blocks_go_with_one_jump_and_come_back_with_the_next_or_a_reset()
    {
        var room = new RoomSketch("......x.\n......x.\n......x.\nS.....x.");
        room.Put("ghost-block", 'x');

        Assert.True(GetsPast(room, 'x', Run.Of((0, 0), (0.1, 0.02))));
        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.All(Scene.FindAll<GhostBlock>(), block => Assert.True(block.Object.Get<Collider>()!.Enabled));
        // The third press brings the wall back before he is past it.
        Assert.False(GetsPast(room, 'x', Run.Of((0, 0), (0.1, 0.02), (0.75, 0.02))));
    }

    [Theory]
    [InlineData("one-way-platform", false)]
    [InlineData("unstable-block", true)]
    public void A_ledge_is_jumped_through_and_stood_on_and_a_shaky_one_drops(string kind, bool drops)
    {
        var room = new RoomSketch("........\n........\n........\nxxxxxxxx\nS.......");
        room.Put(kind, 'x');

        var replay = game.Replay(room, Run.Of((0, 0), (0.1, 0.4)), 4);

        float top = room.AreaOf('x').Top;
        // Running at the height of the top means that he stood on the ledge and did not just fly
        // by. This must also hold for the one that drops later.
        Assert.Contains(replay.Trace, at => at.State == State.Running && MathF.Abs(at.Y - top) < 0.01);
        // The ledge is one cell thick with one free row below it, so the floor lies 2 under its
        // top.
        Assert.Equal(drops ? top - 2 : top, replay.Trace[^1].Y, 0.01);
    }

    [Fact]
    public void A_switch_block_crushes_the_player_inside_it_when_its_power_comes()
    {
        var room = new RoomSketch("S..xxx..");
        // The sensor lies among the blocks that it feeds: without power they let the player in,
        // and once it senses him they turn solid around him.
        room.Put("area-sensor", room.At('x').FloorVector2ToInt()).Option(0).LinkTo(room.Put("switch-block", 'x'));

        Assert.Equal(Outcome.Died, game.Replay(room, Run.JustStart, 2).Outcome);
    }

    /// <summary>
    /// The replay ends after 1.6 seconds, so false means that he was not past the mark within that
    /// time.
    /// </summary>
    bool GetsPast(RoomSketch room, char mark, Run run) =>
        game.Replay(room, run, 1.6).Trace.Any(at => at.X > room.AreaOf(mark).Right);
}
