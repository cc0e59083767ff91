/*
 * Fills the log with messages of three severities, opens the debug console and taps one of them;
 * the second shot goes on from that state and taps ClickThrough.
 */
namespace BrambleGlade.Playtest;

/// <summary>The debug console.</summary>
public sealed class ConsoleShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("console", Open),
            new(
                "console-click-through",
                game =>
                {
                    Open(game);
                    game.Tap("ClickThrough");
                    game.Run(0.5f);
                }
            ),
        ];

    static void Open(TestGame game)
    {
        Log.Info("<color=Green>Saving!</color>");
        Log.Warning("The save cannot be read.");
        Log.Error("Unable to upload gif");
        Log.Info("Login successful!");
        DebugManager.instance.ShowDebugger(true);
        game.Step(2);
        // Picks the last but one of the messages found, once two steps have passed since the
        // console was shown. The tap needs a free spot in its box, and Value throws if there is
        // none.
        game.Tap(Canvas.FindFreeSpot(Scene.FindAll<LogMessage>()[^2].Box)!.Value);
        game.Run(1);
    }
}
