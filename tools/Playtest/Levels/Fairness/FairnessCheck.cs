/*
 * Yields the faults of a level as text, found only as they are enumerated. Each room is first
 * played alone at the first frame rate, then the whole run is replayed at each frame rate, as
 * given and with one press at a time slipped. All of it shares one game and sets its refresh rate,
 * so two checks on the same game must not be enumerated by turns.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>Plays a level many times, each from a fresh start of the game, and says what is unkind or too easy in it.</summary>
sealed class FairnessCheck(TestGame game, SerializableLevel level, Run run)
{
    const double LongestRun = 150;
    const double Patience = 30;

    public IEnumerable<string> Faults() =>
        level.SplitIntoRooms().SelectMany(FaultsOfRoom).Concat(Tolerances.FrameRates.SelectMany(FaultsOfRun));

    IEnumerable<string> FaultsOfRoom(SerializableLevel room, int index)
    {
        game.RefreshRate = Tolerances.FrameRates[0];
        if (game.Replay(room, Run.Of(), Patience).Outcome == Outcome.Died)
            yield return $"room {index}: the character dies while it waits";
        // The cost is that of the level now built, so this has to follow a replay of the room.
        if (LevelBuilder.instance.GetCost() is var cost && cost > Globals.gameConstants.blockBudget)
            yield return $"room {index}: {cost} blocks are over the budget";
        foreach (string? id in room.rooms[0].Select(record => record.prefabId).Distinct())
            if (LevelEntityPrefabCatalog.GetPrefab(id) is null)
                yield return $"room {index}: there is no kind \"{id}\"";

        // A run with fewer rooms than the level gives no presses here, rather than an error.
        var startingTap = run.Rooms.ElementAtOrDefault(index)?.Take(1).ToArray() ?? [];
        if (
            new[] { Run.JustStart, Run.Of(startingTap) }.Any(tap =>
                game.Replay(room, tap, Patience).Outcome == Outcome.Won
            )
        )
            yield return $"room {index}: the starting tap alone wins";
    }

    IEnumerable<string> FaultsOfRun(int fps)
    {
        game.RefreshRate = fps;
        // If the run fails unaltered, slipping its presses would tell nothing more about this
        // frame rate.
        if (Failure(run, run.Rooms.Length) is { } failure)
        {
            yield return $"{fps} fps: {failure}";
            yield break;
        }
        // The press that starts the run is not slipped. With three presses in the first room and
        // two in the second, four are, each early and late: eight more replays at each frame rate.
        for (int room = 0; room < run.Rooms.Length; room++)
        for (int press = room == 0 ? 1 : 0; press < run.Rooms[room].Length; press++)
            foreach (double slip in Tolerances.Slips)
                if (Failure(new(run.Rooms.With(room, run.Rooms[room].Moved(press, slip))), room) is { } slipped)
                    yield return $"{fps} fps, press {press} moved by {slip * 1000:+0;-0} ms: {slipped}";
    }

    /// <summary>Stops once a room is behind it, since nothing carries over into the next.</summary>
    string? Failure(Run attempt, int lastRoom)
    {
        var replay = new Replay(game.Play(level), attempt);
        // Timeout is also the outcome of a replay still under way, so this plays on second by
        // second until a win, a death or the limit.
        for (int second = 0; second < LongestRun && replay.Outcome == Outcome.Timeout; second++)
            if (replay.For(1).Trace is [.., var now] && now.Room > lastRoom)
                return null;
        var end = replay.Trace.LastOrDefault();
        return replay.Outcome == Outcome.Won
            ? null
            : $"{replay.Outcome} in room {end.Room} at ({end.X:0.0}, {end.Y:0.0}) after {end.T:0.00} s";
    }
}
