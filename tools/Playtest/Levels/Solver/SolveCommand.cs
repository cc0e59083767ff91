/*
 * Parses the options, then solves the chosen rooms one after another in one shared game host, each
 * starting from the presses that the run file already holds for it. The file is written only after
 * the last room, so an exception on the way leaves the earlier run as it was. Run returns true
 * only if each room solved in this call came out fair, and Program turns that into the exit code.
 */
namespace BrambleGlade.Playtest;

/// <summary>Searches for a fair run through a level, room by room, and writes it. A run that is there already is the draft.</summary>
public sealed class SolveCommand : ICommand
{
    public string Name => "solve";

    public string Usage => "LEVEL RUN [--room N] [--fresh] [--via \"ROOM:X,Y ...\"] [--seconds 25] [--seed 1]";

    public bool Run(Arguments arguments)
    {
        int onlyRoom = arguments.Option("--room", -1);
        bool fresh = arguments.Flag("--fresh");
        // A lookup gives an empty sequence for a room without waypoints, so the loop below needs
        // no check. Rooms count from zero here, as they do in --room.
        var waypoints = (arguments.Option("--via") ?? "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(ParseWaypoint)
            .ToLookup(waypoint => waypoint.Room, waypoint => waypoint.Place);
        var limit = TimeSpan.FromSeconds(arguments.Option("--seconds", 25.0));
        int seed = arguments.Option("--seed", 1);
        var files = arguments.Rest("LEVEL", "RUN");

        using var game = new TestGame().OpenEmpty();
        var rooms = InputFile.Level(files[0]).SplitIntoRooms();
        var drafts = File.Exists(files[1]) ? InputFile.Run(files[1]).Rooms : [];
        // One entry for each room of the level: a draft with too few rooms is filled up with empty
        // ones, and surplus rooms are dropped.
        Press[][] presses = [.. rooms.Select((_, room) => drafts.ElementAtOrDefault(room) ?? [])];
        bool allFair = true;
        foreach (int room in Enumerable.Range(0, rooms.Count).Where(room => onlyRoom < 0 || room == onlyRoom))
        {
            var solver = new RoomSolver(new(game, rooms[room], [.. waypoints[room]]), room, seed, limit);
            var (found, isFair) = solver.Solve(fresh ? null : presses[room]);
            // When the solver finds nothing, the draft's presses stay, even with --fresh, which
            // only withholds them from the solver.
            presses[room] = found is [] ? presses[room] : [.. found.Select(ToMilliseconds)];
            allFair &= isFair;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(files[1]))!);
        File.WriteAllText(files[1], new Run(presses).ToJson());
        return allFair;
    }

    /// <summary>Rounds both ends down, so that each stays in its frame.</summary>
    static Press ToMilliseconds(Press press)
    {
        // The release is floored by itself and the hold is the difference. A press at 0.0167 held
        // for 0.0336 ends at 0.0503, so it becomes 0.016 and 0.050 - 0.016 = 0.034; flooring the
        // hold directly would give 0.033 and move the release a millisecond earlier.
        return new(Floor(press.At), Floor(press.At + press.Held) - Floor(press.At));

        // The small addend makes up for rounding error: a product of 16.99999999 counts as 17 and
        // does not lose a whole millisecond.
        static double Floor(double seconds) => Math.Floor(seconds * 1000 + 1e-4) / 1000;
    }

    static (int Room, Vector2 Place) ParseWaypoint(string text) =>
        text.Split(':', ',') is [var r, var x, var y]
        && int.TryParse(r, out int room)
        && float.TryParse(x, out float across)
        && float.TryParse(y, out float up)
            ? (room, new(across, up))
            : throw new UsageException($"A waypoint is ROOM:X,Y, not {text}.");
}
