/*
 * Drives the debug console through keys, taps and held touches and checks the rows it shows. The
 * constructor opens it with F5 and clears it, so Rows starts without messages from the boot. A
 * test logs something and then steps the game before it looks at the rows, since they follow the
 * log with a delay.
 */
namespace BrambleGlade.Tests.Shell;

public sealed class DebugConsoleTests : IDisposable
{
    readonly TestGame game = new();

    public DebugConsoleTests()
    {
        // Has to come before F5, because the key does nothing outside development mode.
        game.System.IsDevelopment = true;
        game.OpenEmpty();
        game.PressKey(Key.F5);
        game.Tap("Clear");
    }

    static List<LogMessage> Rows => Scene.FindAll<LogMessage>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_latest_messages_are_kept_from_whatever_thread()
    {
        game.Tap("Hide");
        Parallel.For(0, 1000, _ => Log.Info("early"));
        game.PressKey(Key.F5);
        Assert.Equal(DebugManager.MostMessages, Rows.Count);

        Log.Info("<color=red>latest</color>");
        game.Step(2);

        Assert.Equal(DebugManager.MostMessages, Rows.Count);
        Assert.True(game.Shows("<color=#FF0000>latest"), "The list follows the newest row.");
    }

    [Fact]
    public void A_filter_hides_old_and_new_rows_of_its_type()
    {
        Log.Warning("old");
        Log.Error("other");
        game.Tap("Warnings");
        // A colour tag without a value must still give a normal row.
        Log.Warning("<color=>new");
        game.Step(2);
        // A hidden row stays in the list with height 0, so the three heights follow the order of
        // logging: warning, error, warning.
        Assert.Equal([0, LogMessage.minimumSize, 0], Rows.Select(row => row.Box.Height));

        game.Tap("Warnings");
        game.Tap("Errors");
        Assert.Equal([LogMessage.minimumSize, 0, LogMessage.minimumSize], Rows.Select(row => row.Box.Height));
    }

    [Fact]
    public void A_tap_shows_the_stack_trace_and_a_long_press_copies_it()
    {
        Log.Error("broken");
        game.Step(2);
        var row = Rows.Single().Box;
        var spot = Canvas.FindFreeSpot(row)!.Value;

        game.Tap(spot);
        Assert.True(row.Height > LogMessage.minimumSize);
        game.Tap(spot);
        Assert.Equal(LogMessage.minimumSize, row.Height);

        game.Press(spot);
        game.Run(2.2f);
        // The copy starts with the message and goes on with the stack trace, which names this
        // class; (?s) lets the dot match across its lines.
        Assert.Matches($"(?s)^broken\n.*{nameof(DebugConsoleTests)}", game.System.Clipboard);
        Assert.True(game.Shows("Copied to clipboard!"));
        game.Run(1);
        // The notice takes the place of the message for a while, then the message returns.
        Assert.True(game.Shows("broken"));
    }

    [Fact]
    public void Click_through_lets_touches_reach_the_game_and_can_be_undone()
    {
        int clicks = 0;
        Canvas.Create("Game", 0).Add(new Button(() => clicks++));

        // The open console catches the first and third taps, so only the one made during
        // click-through counts.
        game.Tap(Screen.Size / 2);
        game.Tap("ClickThrough");
        game.Tap(Screen.Size / 2);
        game.Tap("ClickThrough");
        game.Tap(Screen.Size / 2);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_player_needs_the_secret_knock()
    {
        game.Tap("Hide");
        game.System.IsDevelopment = false;
        game.PressKey(Key.F5);
        game.Run(1);
        Assert.False(DebugManager.instance.IsOpen());

        // Two fingers stay down while a third taps eight times. The check at the top of the loop
        // shows that seven taps are not enough.
        game.Press(new(10, 300), pointer: 1);
        game.Press(new(20, 300), pointer: 2);
        for (int knock = 0; knock < 8; knock++)
        {
            Assert.False(DebugManager.instance.IsOpen());
            game.Step(3);
            game.Press(new(30, 300), pointer: 3);
            game.Release(new(30, 300), pointer: 3);
            game.Step(3);
        }
        Assert.True(DebugManager.instance.IsOpen());
    }
}
