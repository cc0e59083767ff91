/*
 * Checks how a power input weighs the links that lead to it, and how power runs through a long,
 * looped chain of gates. The tests sketch a room, load it without starting play, call EmitPower on
 * a sensor's output node by hand and read IsPowered on the nodes downstream.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Levels;

/// <summary>The nodes by themselves: outside play no entity reports, so the tests do.</summary>
public sealed class LogicTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, null, false)]
    public void An_input_is_powered_when_all_links_have_reported_and_one_brought_power(
        bool first,
        bool? second,
        bool powered
    )
    {
        var room = new RoomSketch("abc");
        var (a, b, sink) = (room.Put("sensor", 'a'), room.Put("sensor", 'b'), room.Put("pendulum", 'c'));
        a.LinkTo(sink);
        // A second link from the same source: one report from a has to count for both, or the
        // first case could not be powered.
        a.LinkTo(sink);
        b.LinkTo(sink);
        using var game = new TestGame().Load(room);

        a.Live.outputNode!.EmitPower(first);
        // With null, b stays silent, and the input has to stay unpowered although a brought power.
        if (second is { } report)
            b.Live.outputNode!.EmitPower(report);

        Assert.Equal(powered, sink.Live.inputNode!.IsPowered());
        // Reports last for one step; without new ones the input falls back to unpowered.
        game.Step();
        Assert.False(sink.Live.inputNode!.IsPowered());
    }

    [Fact]
    public void The_longest_chain_of_gates_settles_at_once_on_a_small_stack_even_as_a_loop()
    {
        const int Or = 1;
        var room = new RoomSketch(".");
        var source = room.Put("sensor", Vector2Int.Zero);
        var first = source.LinkTo(room.Put("logic-gate", Vector2Int.Zero).Option(Or));
        var last = first;
        for (int i = 0; i < 1500; i++)
            last = last.LinkTo(room.Put("logic-gate", Vector2Int.Zero).Option(Or));
        // Closes the loop: the power comes round to a gate that already has it, and has to stop
        // there.
        last.LinkTo(first);
        using var game = new TestGame().Load(room);
        var output = source.Live.outputNode!;

        // The signal passes 1501 gates. If each took a nested call, 256 KB of stack could run out,
        // which would end the whole test process.
        var thread = new Thread(() => output.EmitPower(true), maxStackSize: 256 * 1024);
        thread.Start();
        thread.Join();

        Assert.True(last.Live.inputNode!.IsPowered());
        Assert.True(first.Live.inputNode!.IsPowered());
    }
}
