/*
 * Reads a run and a level, plays them in a game host at the chosen frame rate and speed, and
 * prints the outcome as JSON on standard output, after a line for each sample if --trace is given.
 * A level refused as unsound is a valid answer too: its reason goes to standard error and the
 * outcome stays at Refused. Run therefore returns true whatever the outcome, and failures leave it
 * as exceptions.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>Plays a run file through a level file, and prints how it ended as a line of JSON.</summary>
public sealed class ReplayCommand : ICommand
{
    public string Name => "replay";
    public string Usage => "LEVEL RUN [--fps 60] [--speed 0.9] [--seconds 120] [--trace]";

    public bool Run(Arguments arguments)
    {
        int fps = arguments.Option("--fps", 60);
        float speed = arguments.Option("--speed", Save.DefaultGameSpeed);
        double seconds = arguments.Option("--seconds", 120.0);
        bool traces = arguments.Flag("--trace");
        var files = arguments.Rest("LEVEL", "RUN");
        // The negated range also turns away NaN, which fails both comparisons and would slip
        // through a test such as speed <= 0 || speed > 10.
        if (fps < 10 || speed is not (> 0 and <= 10) || !double.IsFinite(seconds))
            throw new UsageException(
                "--fps takes 10 or more, --speed more than 0 and at most 10, and --seconds a number."
            );
        var run = InputFile.Read(files[1], Headless.Run.Parse);

        // A level is checked against the room's size, which a running game reads from its settings.
        using var game = new TestGame { RefreshRate = fps }.OpenEmpty();
        var outcome = Outcome.Refused;
        if (InputFile.Read(files[0], ParseLevel) is { } level)
        {
            var replay = game.Replay(level, run, seconds, speed);
            foreach (var sample in traces ? replay.Trace : [])
                Console.WriteLine(Line(sample));
            outcome = replay.Outcome;
        }
        Console.WriteLine($$"""{"outcome":"{{outcome.ToString().ToLowerInvariant()}}"}""");
        return true;
    }

    /// <summary>
    /// The formats drop trailing zeros and round the rest, so a time of 1.5 prints as 1.5 and
    /// 0.0166667 as 0.01667.
    /// </summary>
    static string Line(Sample at) =>
        $$"""{"t":{{at.T:0.#####}},"room":{{at.Room}},"x":{{at.X:0.####}},"y":{{at.Y:0.####}},"state":"{{at.State}}"}""";

    /// <summary>
    /// Only UnsoundLevelException becomes null, which the caller reports as a refusal. Other
    /// exceptions pass through.
    /// </summary>
    static SerializableLevel? ParseLevel(string text)
    {
        try
        {
            return LevelSerializer.DeserializeLevel(text);
        }
        catch (UnsoundLevelException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return null;
        }
    }
}
