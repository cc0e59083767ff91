using System.Diagnostics;

namespace BrambleGlade.Playtest;

/// <summary>Explores and polishes by turns, until a run through the room is fair or the time is up.</summary>
sealed class RoomSolver(RoomTrials trials, int room, int seed, TimeSpan limit)
{
    const int TriesAroundDraft = 200;

    /// <summary>Excursions after the first win, for a simpler one.</summary>
    const int Afterthoughts = 400;

    readonly Random random = new(seed);
    readonly Stopwatch clock = Stopwatch.StartNew();
    Explorer? explorer;

    Polisher Polisher => field ??= new(trials, random, firstToSlip: room == 0 ? 1 : 0);

    /// <param name="draft">Kept if it is fair, and refined if it wins or nearly does.</param>
    /// <returns>No presses when nothing won.</returns>
    public (Press[] Presses, bool IsFair) Solve(Press[]? draft)
    {
        (Press[] Presses, int Faults) best = ([], int.MaxValue);
        for (int round = 0; best.Faults > 0 && HasTime(); round++)
        {
            // The simplest win may be a feat, so later rounds are less choosy, and now and then one starts from nothing.
            var opening = best.Presses is [] || round % 4 == 3 ? [] : Polisher.SoundOpening(best.Presses);
            var win =
                (round == 0 ? Mend(draft) : null) ?? Search(opening, round == 0 ? Afterthoughts : Afterthoughts / 4);
            if (win is not null && Polisher.Polish(win, HasTime) is var polished && polished.Faults <= best.Faults)
                best = polished;
        }
        Console.WriteLine(
            $"room {room}: {Describe(best.Presses, best.Faults)} ({trials.Count} tries, {clock.Elapsed.TotalSeconds:0} s)"
        );
        return (best.Presses, best.Faults == 0);
    }

    bool HasTime() => clock.Elapsed < limit;

    Press[]? Mend(Press[]? draft) =>
        draft is null or []
            ? null
            : Enumerable
                .Range(0, TriesAroundDraft)
                .Select(tries =>
                    Enumerable
                        .Range(0, Math.Min(tries, 1 + tries % 3))
                        .Aggregate(draft, (run, _) => Polisher.Mutated(run))
                )
                .FirstOrDefault(Polisher.Wins);

    Press[]? Search(Press[] opening, int afterthoughts)
    {
        explorer = new(trials, random, opening);
        (Press[]? Presses, double Cost) best = (null, double.MaxValue);
        while (HasTime() && (best.Presses is null || afterthoughts-- > 0))
            if (
                explorer.Explore() is { } win
                && Explorer.CostOf(win, trials.Replay.Clock) is var cost
                && cost < best.Cost
            )
                best = (win, cost);
        return best.Presses;
    }

    string Describe(Press[] presses, int faults)
    {
        if (presses is [])
            return $"NO WIN; {Footholds()}";
        var windows = Enumerable
            .Range(1, presses.Length - 1)
            .Select(i => $"{Polisher.WindowOf(presses, i) * 1000:0}")
            .ToList();
        trials.Wins(presses);
        return $"{(faults == 0 ? "fair" : $"{faults} SLIPS FAIL")}, {trials.Replay.Clock - presses[0].At:0.0} s, "
            + $"{presses.Length} presses, windows {string.Join(' ', windows)} ms";
    }

    /// <summary>A chart of the room that shows how far the search came.</summary>
    string Footholds()
    {
        var reached = explorer?.Reached.ToList() ?? [];
        var cells = reached.Select(situation => situation.Cell).ToHashSet();
        var field = Levels.Room.Field;
        var chart = new System.Text.StringBuilder();
        for (int y = (int)field.Top - 1; y >= field.Bottom; y--)
        {
            chart.Append("\n  ");
            for (int x = (int)field.Left; x < field.Right; x++)
                chart.Append(
                    cells.Contains(new(x, y)) ? 'o'
                    : Levels.LevelBuilder.instance.IsSolidAt(new(x + 0.5f, y + 0.5f)) ? '#'
                    : '.'
                );
        }
        return $"{reached.Select(situation => situation.WaypointsPassed).DefaultIfEmpty().Max()} waypoints passed, footholds:{chart}";
    }
}
