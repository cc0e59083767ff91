using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Headless;

/// <summary>
/// Plays a <see cref="Headless.Run"/> into a game that is in play, by touches. A room's clock counts the frames in which it
/// takes taps, so it stands still under the pause. A dialog's only button is pressed.
/// </summary>
public sealed class Replay
{
    /// <summary>Keeps a time that lies exactly on a frame from slipping into the next by rounding.</summary>
    const double Tolerance = 1e-6;

    readonly TestGame game;
    readonly List<Sample> trace = [];
    Run run;
    Queue<Press> presses = [];
    PlayerSpawnPoint? spawnPoint;
    int roomsEntered;
    int roomFrames;
    double? releaseAt;
    Vector2? lastButtonSpot;
    Vector2? placeOfDeath;

    public Replay(TestGame game, Run run)
    {
        (this.game, this.run) = (game, run);
        EnterRoom();
        GameMaster.On_EnterPlayMode.Add(EnterRoom);
        GameMaster.On_PlayerDied.Add(player => (Outcome, placeOfDeath) = (Outcome.Died, player.Object.Position));
        GameMaster.On_PlayerWon.Add(_ =>
            Outcome = Room == LevelBuilder.instance.GetLastRoomIndex() ? Outcome.Won : Outcome
        );

        // A blocked spawn point kills as play begins.
        if (spawnPoint?.characterController.CurrentState == State.Dead)
            Outcome = Outcome.Died;
    }

    public Outcome Outcome { get; private set; }

    /// <summary>One sample for each frame on a room's clock.</summary>
    public IReadOnlyList<Sample> Trace => trace;

    public FSM_CharacterController Player => spawnPoint!.characterController;

    /// <summary>The states in the order in which they were seen, each stay once.</summary>
    public IEnumerable<State> States =>
        trace.Where((sample, i) => i == 0 || sample.State != trace[i - 1].State).Select(sample => sample.State);

    public static bool TakesTaps =>
        GameMaster.isPlaying && !SuspensionManager.IsSuspended() && !TransitionHole.IsClosed();

    static int Room => LevelBuilder.instance.GetCurrentRoomIndex();

    /// <summary>A spot that no button covers, and from which no swipe starts.</summary>
    static Vector2 Thumb => Screen.Size * new Vector2(0.5f, 0.3f);

    /// <summary>Seconds on the room's clock.</summary>
    public double Clock => (double)roomFrames / game.RefreshRate;

    /// <summary>Goes on until the level is won, the player dies or so many more seconds have passed.</summary>
    public Replay For(double seconds)
    {
        double lastFrame = Time.Frame + seconds * game.RefreshRate + Tolerance;
        while (Outcome == Outcome.Timeout && Time.Frame + 1 <= lastFrame)
            Step();
        return this;
    }

    /// <summary>Resets the room and begins another run in it, which is far quicker than opening a new game.</summary>
    public void StartOver(Run next)
    {
        Lift();
        game.Step();
        while (!TakesTaps)
            AnswerDialog();
        GameMaster.instance.ResetLevel(manualReset: true);
        (run, roomsEntered, Outcome, placeOfDeath) = (next, 0, Outcome.Timeout, null);
        trace.Clear();
        EnterRoom();
    }

    /// <summary>One more press, after all that the room has so far.</summary>
    public void Add(Press press) => presses.Enqueue(press);

    /// <summary>One frame, or the few that it takes to press a dialog's button.</summary>
    public void Step()
    {
        if (!TakesTaps)
        {
            Lift();
            AnswerDialog();
            return;
        }
        MoveFinger();
        var (time, room, player) = (Clock, Room, spawnPoint?.characterController);
        roomFrames++;
        game.Step();
        if (player is not null && (placeOfDeath ?? player.Object.Position) is var feet)
            trace.Add(new(time, room, feet.X, feet.Y, player.CurrentState));
    }

    void EnterRoom()
    {
        presses = new((run.Rooms.ElementAtOrDefault(roomsEntered++) ?? []).OrderBy(press => press.At));
        (roomFrames, spawnPoint) = (0, Scene.Find<PlayerSpawnPoint>());
    }

    void MoveFinger()
    {
        double now = Clock + Tolerance;
        while (presses.TryPeek(out var press) && press.At <= now)
        {
            Lift();
            game.Press(Thumb);
            releaseAt = press.At + presses.Dequeue().Held;
        }
        if (releaseAt <= now)
            Lift();
    }

    void Lift()
    {
        if (releaseAt is not null)
            game.Release(Thumb);
        releaseAt = null;
    }

    void AnswerDialog()
    {
        var buttons = DialogCanvas.instance?.Object.AllInChildren<Button>();
        var spot = buttons is [var only] ? ScreenSearch.SpotOn(only.Box) : null;
        if (spot is { } steady && spot == lastButtonSpot)
            game.Tap(steady);
        else
            game.Step();
        lastButtonSpot = spot;
    }
}
