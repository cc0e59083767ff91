using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

/// <summary>
/// The same presses make the same run at every refresh rate: the finger is read once for each fixed step, what acts on
/// a press acts on that reading inside the step, and the timers of play count steps. Steps are counted from the try's
/// start, which lies on a step boundary.
/// </summary>
public sealed class StepClockTests : IDisposable
{
    public static readonly TheoryData<int> Rates = [30, 60, 90, 120, 144];

    readonly TestGame game = new();

    /// <summary>The powered reports into the input of the kind that <see cref="Meeting"/> watches.</summary>
    int poweredReports;

    public void Dispose() => game.Dispose();

    /// <summary>Open air above a floor, with the given rows at the bottom.</summary>
    static RoomSketch Flat(string bottom = "S...............") =>
        new(string.Concat(Enumerable.Repeat(new string('.', 16) + "\n", 7)) + bottom + "\n" + new string('#', 16));

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_first_tap_sets_off_in_the_step_that_reads_it_as_a_jump_does(int fps)
    {
        var log = Play(fps, Flat(), Run.Of((0.5, 0), (1, 0)), 1.5);

        Assert.Equal(log.ReadStep(0.5), log.Entered(State.Running));
        Assert.Equal(log.ReadStep(1), log.Entered(State.Jumping));
    }

    /// <summary>Every frame's press over the fall of a jump: it jumps again on landing if it is younger than 0.15 s.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void A_tap_before_a_landing_counts_for_its_time_on_the_step_clock(int fps)
    {
        var alone = Play(fps, Flat(), Run.Of((0, 0), (0.2, 0)), 2);
        double landing = alone.Entered(State.Landing, after: alone.Entered(State.Jumping)) / 120.0;
        int counted = 0;
        for (double at = landing - 0.3; at < landing; at += 1.0 / fps)
        {
            var log = Play(fps, Flat(), Run.Of((0, 0), (0.2, 0), (at, 0)), landing + 0.5);
            int read = log.ReadStep(at);
            int running = log.Entered(State.Running, after: log.Entered(State.Landing, after: read));
            int age = running + 1 - read;
            if (age == 18)
                continue; // exactly the window: rounding decides.
            bool jumped = log.Changes.Any(change => change == (running + 1, State.Jumping));
            Assert.True(jumped == age < 18, $"a tap {age} steps before the test at {fps} Hz, jumped: {jumped}");
            counted++;
        }
        Assert.True(counted > 3);
    }

    /// <summary>A stopped animal flutters if the finger came down at most ten steps before it falls fast enough.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void A_stopped_animal_flutters_on_a_tap_within_the_same_time_at_every_rate(int fps)
    {
        var room = Flat("...x............\n................\n................\nS...............");
        room.Put("stop-box", 'x');
        var jump = Run.Of((0, 0), (0.35, 0.3));
        var alone = Play(fps, room, jump, 2);
        double stopped = alone.Entered(State.Stopped) / 120.0;

        foreach (var (after, flutters) in new[] { (0.05, false), (0.1, true) })
        {
            var log = Play(fps, room, new Run([.. jump.Rooms[0], new(stopped + after, 0.3)]), 2);
            Assert.True(
                log.Changes.Any(change => change.State == State.Fluttering) == flutters,
                $"a tap {after} s after the stop at {fps} Hz"
            );
        }
    }

    /// <summary>A launch along the ground lands a step after the launch, however the steps fall into frames.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void A_shove_along_the_ground_lands_a_step_after_it(int fps)
    {
        var room = Flat("S..j............");
        room.Put("jump-pad", 'j').Aimed(Direction8.Right);
        var log = Play(fps, room, Run.JustStart, 1.5);

        int launched = log.Entered(State.JumpingOnJumpPad);
        Assert.Equal(launched + 2, log.Entered(State.Landing, after: launched));
    }

    /// <summary>The pop acts in the step that reads the tap, and the player leaves the bubble on the same path.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void A_bubble_pops_in_the_step_that_reads_the_tap(int fps)
    {
        var room = Flat("............p...\n................\n................\nS.....b.........");
        room.Put("bubble", 'b').PointAt(room.At('p'));
        var run = Run.Of((0, 0), (1.5, 0.5));
        var reference = Play(120, room, run, 3);
        var log = Play(fps, room, run, 3);

        Assert.Equal(log.ReadStep(1.5), log.Entered(State.Jumping, after: log.Entered(State.InsideBubble)));
        Assert.Equal(reference.Common(after: 1.5), log.Common(after: 1.5));
    }

    /// <summary>A press in the frame in which a bubble catches the player is one action: a jump, or a pop, not both.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void A_press_in_the_frame_of_a_catch_acts_once(int fps)
    {
        var room = Flat("S....b..........");
        room.Put("bubble", 'b').PointAt(room.At('b'));
        var caught = Play(fps, room, Run.JustStart, 2);
        double frameOfCatch = caught.Samples.First(at => at.State == State.InsideBubble).T;

        var log = Play(fps, room, Run.Of((0, 0), (frameOfCatch, 0)), frameOfCatch + 0.5);

        Assert.Equal(1, log.Jumps);
        Assert.DoesNotContain(
            State.Jumping,
            log.Changes.SkipWhile(at => at.State != State.InsideBubble).Select(at => at.State)
        );
    }

    /// <summary>The rest, the warm-up and the beam change in the same steps at every rate, and so does its burning width.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void A_laser_keeps_its_round_on_the_step_clock(int fps)
    {
        foreach (string kind in new[] { "laser-cannon", "aim-laser-cannon" })
        {
            var room = Flat("............l...\n................\n................\nS...........p...");
            room.Put(kind, 'l').Aimed(Direction8.Down).PointAt(room.At('p'));
            var reference = Laser(120, room);
            Assert.Equal(reference, Laser(fps, room));
        }
    }

    public static readonly TheoryData<string, int> KindsAtRates =
    [
        .. LevelEntityPrefabCatalog
            .Kinds.Where(kind => kind.id is not ("spawn" or "carve" or "fill"))
            .SelectMany(kind => new[] { 30, 60, 90, 144 }.Select(fps => (kind.id, fps))),
    ];

    /// <summary>
    /// Every kind in the player's way, met by the same presses: the player and the kind's colliders stand in the same
    /// places at every rate, at the ends of the frames that all rates share, as at 120 Hz.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsAtRates))]
    public void Every_kind_meets_the_player_alike_at_every_rate(string kind, int fps)
    {
        var run = Run.Of((0, 0), (0.5, 0.5), (1.5, 0), (2, 1.0 / 3), (3, 0));
        foreach (string place in new[] { "S.....k.........", "......k.........\n................\nS..............." })
        {
            var room = Flat("...........p....\n................\n................\n" + place);
            var record = room.Put(kind, 'k');
            if (LevelEntityPrefabCatalog.GetPrefab(kind)!.point != SecondPoint.None)
                record.PointAt(room.At('p'));

            Assert.Equal(Meeting(120, room, record, run), Meeting(fps, room, record, run));
        }
    }

    /// <summary>Each source and clock, placed where the run sets it off, and what feeds it where it needs power.</summary>
    static readonly (string Kind, string Place, Action<RoomSketch, LevelEntity.SerializableData> Feed)[] sources =
    [
        ("oscillator", "S.k.............", (_, _) => { }),
        ("delay", "S.k.............", (room, delay) => room.Put("jump-detector", 'f').LinkTo(delay.Option(0))),
        ("timer", "S.k.............", (_, timer) => timer.Option(0)),
        ("switch-box", "....k...........\n................\n................\nS...............", (_, _) => { }),
        ("stop-box", "....k...........\n................\n................\nS...............", (_, _) => { }),
        ("latch-box", "....k...........\n................\n................\nS...............", (_, _) => { }),
        ("power-supply", "S.k.............", (_, supply) => supply.Option(1)),
        ("sensor", "S.k.............", (_, _) => { }),
        ("area-sensor", "S.k.............", (_, _) => { }),
        ("jump-detector", "S.k.............", (_, _) => { }),
        ("logic-gate", "S.k.............", (room, gate) => room.Put("jump-detector", 'f').LinkTo(gate.Option(0))),
    ];

    /// <summary>Each sink that the player meets, with the cell where it stands: above, ahead in the run, or at its end.</summary>
    static readonly (string Kind, int Row, int Column, Direction8 Aim)[] sinks =
    [
        ("laser-cannon", 0, 11, Direction8.Down),
        ("cannon", 7, 15, Direction8.Left),
        ("firebar", 7, 10, Direction8.Up),
        ("switch-block", 7, 10, Direction8.Up),
    ];

    public static readonly TheoryData<string, string, int> WiredAtRates =
    [
        .. sources.SelectMany(source =>
            sinks.SelectMany(sink => new[] { 30, 60, 90, 144 }.Select(fps => (source.Kind, sink.Kind, fps)))
        ),
    ];

    /// <summary>
    /// Every source and clock driving a sink that the player meets: the reports land in the same steps at every rate,
    /// so the sink acts at the same moments and the player meets it alike, as at 120 Hz.
    /// </summary>
    [Theory]
    [MemberData(nameof(WiredAtRates))]
    public void Every_wired_kind_acts_alike_at_every_rate(string sourceKind, string sinkKind, int fps)
    {
        var (_, place, feed) = sources.Single(source => source.Kind == sourceKind);
        var (_, row, column, aim) = sinks.Single(sink => sink.Kind == sinkKind);
        var picture = Enumerable.Range(0, 8).Select(_ => new string('.', 16).ToCharArray()).ToArray();
        string[] placed = place.Split('\n');
        for (int i = 0; i < placed.Length; i++)
            placed[i].CopyTo(0, picture[8 - placed.Length + i], 0, placed[i].Length);
        (picture[3][1], picture[row][column]) = ('f', 'x');
        var room = new RoomSketch(
            string.Join("\n", picture.Select(cells => new string(cells))) + "\n" + new string('#', 16)
        );
        var source = room.Put(sourceKind, 'k');
        feed(room, source);
        var sink = source.LinkTo(room.Put(sinkKind, 'x').Aimed(aim));
        var run = Run.Of((0, 0), (0.5, 0.5), (1.5, 0), (2, 1.0 / 3), (3, 0));

        var reference = Meeting(120, room, sink, run);
        Assert.True(poweredReports > 0, $"{sinkKind} never had power from {sourceKind}");
        Assert.Equal(reference, Meeting(fps, room, sink, run));
    }

    /// <summary>What the player, the kind's colliders and the bullets do at the shared frame ends of a few seconds.</summary>
    List<string> Meeting(int fps, RoomSketch room, LevelEntity.SerializableData record, Run run)
    {
        game.RefreshRate = fps;
        var replay = new Replay(game.Play(room), run);
        poweredReports = 0;
        record.Live.inputNode?.On_DoneEvaluating.Add(links => poweredReports += (links > 0).ToInt());
        var seen = new List<string>();
        int origin = Time.StepNumber;
        int? death = null;
        replay.Player.OnStateChanged.Add((_, state) => death ??= state == State.Dead ? Time.StepNumber - origin : null);
        for (int frame = 0; frame < 4 * fps; frame++)
        {
            replay.Step();
            // A frame of any length may hold the step of the end.
            if (replay.Outcome != Outcome.Timeout)
            {
                seen.Add($"{replay.Outcome} in step {death}");
                return seen;
            }
            if ((frame + 1) * 6 % fps != 0)
                continue;
            var colliders = LevelBuilder.instance.GetEntitiesById().TryGetValue(record.uniqueId, out var live)
                ? live
                    .Object.AllInChildren<Collider>()
                    .Where(collider => collider.Enabled)
                    .Select(collider => collider.Bounds)
                : [];
            // A bubble spins its passenger and a portal pulls it in for show, frame by frame; the body touches nothing
            // meanwhile.
            var sample = replay.Trace[^1];
            bool carried = sample.State == State.InsideBubble || replay.Player.isSuspended;
            string where = carried ? "carried" : $"{sample.X} {sample.Y}";
            var bullets = Scene.FindAll<Bullet>().Select(bullet => bullet.Object.Position);
            seen.Add(
                $"{(frame + 1) * 6 / fps}: {where} {sample.State} {string.Join(" ", colliders)} {string.Join(" ", bullets)}"
            );
        }
        seen.Add(replay.Outcome.ToString());
        return seen;
    }

    /// <summary>Each step, whether the laser warms up or fires and how wide its trigger is, until it has fired twice.</summary>
    List<string> Laser(int fps, RoomSketch room)
    {
        game.RefreshRate = fps;
        game.Play(room);
        var laser = Scene.Find<LaserCannon>()!;
        var beam = laser.Object.GetInChildren<LaserBeam>()!.Object.Get<BoxCollider>()!;
        int origin = Time.StepNumber;
        var seen = new List<string>();
        for (int frame = 0; frame < 7 * fps; frame++)
        {
            game.Step();
            if ((frame + 1) * 6 % fps == 0)
                seen.Add(
                    $"{Time.StepNumber - origin} {laser.isPreparing} {laser.isFiring} {beam.Enabled} {beam.Size.X}"
                );
        }
        return seen;
    }

    StepLog Play(int fps, SerializableLevel level, Run run, double seconds)
    {
        game.RefreshRate = fps;
        var replay = new Replay(game.Play(level), run);
        var log = new StepLog(replay, fps);
        replay.For(seconds);
        return log;
    }

    /// <summary>The player's changes of state and jumps, in steps from the start of the try.</summary>
    sealed class StepLog
    {
        readonly Replay replay;
        readonly int fps;
        readonly int origin = Time.StepNumber;

        public StepLog(Replay replay, int fps)
        {
            (this.replay, this.fps) = (replay, fps);
            replay.Player.OnStateChanged.Add((_, state) => Changes.Add((Time.StepNumber - origin, state)));
            Jumping.OnPlayerJumped.Add(_ => Jumps++);
        }

        public List<(int Step, State State)> Changes { get; } = [];

        public int Jumps { get; private set; }

        public IReadOnlyList<Sample> Samples => replay.Trace;

        public int Entered(State state, int after = -1) =>
            Changes.First(change => change.State == state && change.Step > after).Step;

        /// <summary>The step that reads a press made at so many seconds: the first of the frame that takes it.</summary>
        public int ReadStep(double at)
        {
            int frame = (int)Math.Ceiling(at * fps - 1e-6);
            return (int)Math.Floor(frame * 120.0 / fps + 1e-6) + 1;
        }

        /// <summary>The samples at the ends of the frames that all five rates share, every sixth of a second.</summary>
        public List<Sample> Common(double after) =>
            [
                .. Samples
                    .Where((sample, i) => (i + 1) * 6 % fps == 0 && sample.T > after)
                    .Select(at => at with { T = Math.Round(at.T + 1.0 / fps, 3) }),
            ];
    }
}
