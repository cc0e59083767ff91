using BrambleGlade.Entities;
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>One room in the real game, tried again and again with a reset in between.</summary>
/// <param name="waypoints">Places that a try must pass, in this order, for its win to count.</param>
sealed class RoomTrials(TestGame game, SerializableLevel room, IReadOnlyList<Vector2> waypoints)
{
    /// <summary>One frame at the rate of the search. Every time that it tries is a multiple of this.</summary>
    public const double Frame = 1.0 / SearchRate;

    const int SearchRate = 60;
    const float WaypointReach = 1.1f;

    /// <summary>The game's clock is a float, which gets too coarse after this many seconds.</summary>
    const float OldAge = 2000;

    /// <summary>How long after its last press a try may still reach the goal.</summary>
    const double RunOut = 7;

    Replay? replay;
    bool enteredGoal;

    public Replay Replay => replay!;

    public int Count { get; private set; }

    public int WaypointsPassed { get; private set; }

    public bool IsWon => enteredGoal && WaypointsPassed == waypoints.Count;

    public bool IsOver => enteredGoal || Replay.Outcome != Outcome.Timeout;

    public void Begin(Press[] presses, int fps = SearchRate)
    {
        game.RefreshRate = fps;
        if (replay is null || Time.Elapsed > OldAge)
        {
            replay = new(game.Play(room), Run.Of());
            Goal.On_EnterGoal.Add(() => enteredGoal = true);
        }
        replay.StartOver(Run.Of(presses));
        (enteredGoal, WaypointsPassed) = (false, 0);
        Count++;
    }

    public void Step()
    {
        Replay.Step();
        var middle = Replay.Player.centerPivot.Position;
        if (WaypointsPassed < waypoints.Count && Vector2.Distance(middle, waypoints[WaypointsPassed]) < WaypointReach)
            WaypointsPassed++;
    }

    public bool Wins(Press[] presses, int fps = SearchRate)
    {
        Begin(presses, fps);
        while (!IsOver && Replay.Clock < presses[^1].At + RunOut)
            Step();
        return IsWon;
    }
}
