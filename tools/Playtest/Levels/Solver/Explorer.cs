using BrambleGlade.Play;

namespace BrambleGlade.Playtest;

/// <summary>
/// Looks for a way to the goal. It remembers how it came to each situation, goes back to one that it has seldom tried,
/// and plays on from there at random.
/// </summary>
/// <param name="opening">Presses that its first excursion begins with.</param>
sealed class Explorer(RoomTrials trials, Random random, Press[] opening)
{
    const double Excursion = 2;
    const double LongestRoute = 40;
    const double EarliestStart = 0.25;

    /// <summary>No finger comes down again sooner after it was lifted.</summary>
    const double Rest = 4 * RoomTrials.Frame;

    /// <summary>One press more is as bad as this many seconds more.</summary>
    const double PressCost = 0.6;

    /// <summary>A way that saves this much is worth exploring from anew.</summary>
    const double Shortcut = 0.7;

    static readonly double[] holds = [0.05, 0.05, 0.15, 0.25, 0.35, 0.45, 0.45, 0.45, 0.8, 1.3];

    readonly Dictionary<Situation, Visit> known = [];
    readonly List<Visit> visits = [];

    /// <summary>Everywhere that the character has had a foothold.</summary>
    public IEnumerable<Situation> Reached => known.Keys;

    public static double CostOf(Press[] presses, double seconds) => presses.Length * PressCost + seconds;

    /// <returns>The presses, if this excursion won.</returns>
    public Press[]? Explore()
    {
        var route = ChooseRoute();
        List<Press> presses = [.. route.Presses];
        double eagerness = 0.4 + 1.4 * random.NextDouble();
        trials.Begin(route.Presses);
        var replay = trials.Replay;
        var (last, until) = (default(Situation), route.Seconds + Excursion);
        double knownUntil = visits.Count == 0 ? 0 : route.Seconds;
        while (!trials.IsOver && replay.Clock < Math.Min(until, LongestRoute))
        {
            trials.Step();
            // A long way between two portals would use up the excursion.
            if (!trials.IsOver && replay.Player.motion.isBeingTransported)
                until += RoomTrials.Frame;
            if (replay.Clock < knownUntil || trials.IsOver)
                continue;
            if (
                GameMaster.hasStartedRunning
                && Situation.HasFoothold(replay.Player)
                && Situation.Of(trials) is var now
                && now != last
            )
                if (Remember(last = now, new([.. presses.Where(press => press.At < replay.Clock)], replay.Clock)))
                    until = Math.Max(until, replay.Clock + Excursion);
            bool isFree = replay.Clock >= presses[^1].At + presses[^1].Held + Rest && replay.Clock >= route.Seconds;
            if (
                isFree
                && random.NextDouble() < eagerness * PressesASecond(replay.Player.CurrentState) * RoomTrials.Frame
            )
            {
                presses.Add(new(replay.Clock, holds[random.Next(holds.Length)]));
                replay.Add(presses[^1]);
            }
        }
        return trials.IsWon ? [.. presses] : null;
    }

    static double PressesASecond(State state) =>
        state switch
        {
            State.WallSliding => 7,
            State.JumpingOnJumpPad => 5,
            State.Jumping => 0,
            State.StuckInSlime or State.Stopped => 0.9,
            State.Falling or State.FallingOfWall => 0.6,
            _ => 2,
        };

    Route ChooseRoute()
    {
        if (visits.Count == 0 && opening is [.., var end])
            return new(opening, end.At + Rest);
        if (visits.Count == 0 || random.Next(25) == 0)
        {
            double start = EarliestStart + (visits.Count == 0 ? 0 : random.Next(40) * 0.05);
            return new([new(start, holds[0])], start + Rest);
        }
        var visit = Enumerable
            .Range(0, 8)
            .Select(_ => visits[random.Next(visits.Count)])
            .MinBy(each => each.Staleness)!;
        visit.Tries++;
        // The latest way there meets whatever moves at another moment than the best one does.
        return random.Next(7) == 0 ? visit.Latest : visit.Best;
    }

    /// <returns>Whether the situation is new, or was reached by a shortcut.</returns>
    bool Remember(Situation situation, Route route)
    {
        if (!known.TryGetValue(situation, out var visit))
        {
            visits.Add(known[situation] = new(route, situation.WaypointsPassed));
            return true;
        }
        visit.Seen++;
        visit.Latest = route;
        double saved = visit.Best.Cost - route.Cost;
        if (saved > 0)
            visit.Best = route;
        if (saved > Shortcut)
            visit.Tries = visit.Seen = 0;
        return saved > Shortcut;
    }

    sealed record Route(Press[] Presses, double Seconds)
    {
        public double Cost => CostOf(Presses, Seconds);
    }

    sealed class Visit(Route first, int waypointsPassed)
    {
        public Route Best = first;
        public Route Latest = first;
        public int Tries;
        public int Seen;

        public double Staleness => (1 + Tries + Seen / 4.0) / Math.Pow(4, waypointsPassed);
    }
}
