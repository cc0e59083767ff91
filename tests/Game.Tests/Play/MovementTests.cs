/*
 * Measures how the character runs, jumps, flutters, slides and passes slopes and gates. Most tests
 * build a room with Hall, replay presses given as a start time and a hold time, and read the
 * trace, which has one sample per frame with time, place and state. Press times are in real
 * seconds, while the character's speeds scale with the game speed: 6 units a second become 5.4 at
 * the usual 0.9. The numbers in the assertions follow from that.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

public sealed class MovementTests : IDisposable
{
    /// <summary>
    /// Hall's eight rows are centred on zero, so the ground lies at -4, and a character's Y is the
    /// height of its feet.
    /// </summary>
    const float Floor = -4;

    readonly TestGame game = new();

    /// <summary>Eight rows, the given ones at the bottom.</summary>
    static RoomSketch Hall(params string[] rows) =>
        new(string.Join('\n', Enumerable.Repeat(new string('.', rows[0].Length), 8 - rows.Length).Concat(rows)));

    static RoomSketch Flat => Hall("S...............");

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_waits_for_a_tap_then_runs_and_turns_at_walls()
    {
        var replay = game.Replay(Flat, Run.Of((0.5, 1)), seconds: 4);

        Assert.Equal([State.Inactive, State.Running], replay.States);
        // Sixteen columns reach from -8 to 8, so the first one has its middle at -7.5.
        Assert.All(replay.Trace.Where(at => at.T < 0.5), at => Assert.Equal(-7.5f, at.X));
        // Sixty samples make one second, so the difference is the speed itself.
        Assert.Equal(5.4, replay.Trace[120].X - replay.Trace[60].X, 0.001);
        // The wall is at 8 and the character turns when its middle is about 0.4 short of it.
        Assert.Equal(7.6, replay.Trace.Max(at => at.X), 0.05);
        // Ten samples are a sixth of a second, hence the factor 6; the minus sign shows that it
        // now runs left.
        Assert.Equal(-5.4, (replay.Trace[^1].X - replay.Trace[^11].X) * 6, 0.001);
        Assert.All(replay.Trace, at => Assert.Equal(Floor, at.Y, 0.001));
    }

    [Theory]
    [InlineData(30, 0.9f)]
    [InlineData(60, 0.9f)]
    [InlineData(120, 0.9f)]
    [InlineData(144, 0.9f)]
    [InlineData(30, 0.6f)]
    [InlineData(60, 0.6f)]
    [InlineData(120, 0.6f)]
    public void Jumps_keep_their_arcs_at_every_frame_rate_and_game_speed(int fps, float speed)
    {
        game.RefreshRate = fps;
        // The long hold is divided by the speed so that it covers the same part of the jump at any
        // speed; a hold of 0 gives the lowest jump.
        foreach (var (held, height) in new (double, double)[] { (0.5 / speed, 4), (0, 1.2) })
        {
            var air = game.Replay(Flat, Run.Of((0, 0), (0.3, held)), 2, speed)
                .Trace.Where(at => at.Y > Floor + 0.001)
                .ToList();

            Assert.Equal(height, air.Max(at => at.Y) - Floor, 0.1);

            // The rise is a parabola over the ground covered, whatever time that takes.
            var (takeOff, gravity) = (-7.5 + 0.3 * 6 * speed, 46 * 4 / height);
            foreach (var at in air.Where(at => at.State == State.Jumping))
            {
                double t = (at.X - takeOff) / 6;
                // Both jumps leave the ground at the square root of 368, about 19.2 units a
                // second, and differ in gravity. The peak is 368 / (2 * gravity): 46 gives 4, and
                // 46 * 4 / 1.2, about 153, gives 1.2. Distance divided by 6 stands for the time,
                // so the game speed drops out.
                Assert.Equal(Math.Sqrt(368) * t - gravity * t * t / 2, at.Y - Floor, 0.2);
            }
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_press_lifts_the_animal_in_the_frame_that_reads_it(int fps)
    {
        game.RefreshRate = fps;
        // At 144 Hz one frame in six runs no fixed step, so no press can move anything in it: try a few frames.
        for (int frame = 0; frame < 6; frame++)
        {
            double at = 1 + (double)frame / fps;
            var trace = game.Replay(Flat, Run.Of((0, 0), (at, 0.2)), 1.5).Trace;
            // Samples and presses carry computed times, so they are matched within a small
            // tolerance, not by equality.
            int press = trace.ToList().FindIndex(sample => Math.Abs(sample.T - at) < 1e-6);
            var (before, pressed) = (trace[press - 1], trace[press]);

            Assert.Equal(State.Running, before.State);
            // An unchanged X at 144 Hz means that no fixed step ran in this frame, so there is
            // nothing to check. At 30 and 60 Hz the check is never skipped.
            if (pressed.X != before.X || fps < 120)
            {
                Assert.Equal(State.Jumping, pressed.State);
                Assert.True(pressed.Y > before.Y, $"at {fps} fps the animal rose only after the frame of the press");
            }
        }
    }

    /// <summary>
    /// Both second taps come while the jump from 0.37 s is still in the air. The one at 0.7 s is
    /// close enough to the landing to be remembered, the one at 0.55 s is forgotten.
    /// </summary>
    [Theory]
    [InlineData(0.7, 2)]
    [InlineData(0.55, 1)]
    public void A_tap_just_before_landing_still_jumps(double secondTap, int jumps) =>
        Assert.Equal(
            jumps,
            game.Replay(Flat, Run.Of((0, 0), (0.37, 0), (secondTap, 0)), 1.5)
                .States.Count(state => state == State.Jumping)
        );

    [Fact]
    public void A_held_finger_flutters_once_and_lifts_the_fall()
    {
        // The finger stays down past the end of the replay, so the second Falling shows that
        // holding on does not start another flutter.
        var replay = game.Replay(Flat, Run.Of((0, 0), (0.1, 3)), 2.5);

        Assert.Equal(
            [State.Jumping, State.Falling, State.Fluttering, State.Falling],
            replay.States.SkipWhile(state => state != State.Jumping).Take(4)
        );
        var flutter = replay.Trace.Where(at => at.State == State.Fluttering).ToList();
        // A flutter lasts 0.5 s of game time, which at speed 0.9 is about 0.56 s of real time.
        Assert.Equal(0.5 / 0.9, flutter[^1].T - flutter[0].T, 0.04);
        // The flutter does not just slow the fall: its last sample lies well above its lowest.
        Assert.True(flutter[^1].Y > flutter.Min(at => at.Y) + 0.7);
    }

    [Fact]
    public void It_slides_down_a_wall_slowly_and_runs_off_the_other_way()
    {
        var replay = game.Replay(Hall("S..."), Run.Of((0, 0), (0.1, 0.45)), 2);

        var slide = replay.Trace.Where(at => at.State == State.WallSliding).TakeLast(11).ToList();
        // Six samples are a tenth of a second, hence the factor 10. The slide goes at 4 units a
        // second times the speed of 0.9.
        Assert.Equal(-4 * 0.9, (slide[^2].Y - slide[^8].Y) * 10, 0.01);
        Assert.Equal(State.Running, replay.Trace[^1].State);
        Assert.True(replay.Trace[^1].X < slide[^1].X - 0.5);
    }

    [Fact]
    public void Wall_jumps_climb_a_shaft()
    {
        var shaft = new RoomSketch(
            ".......\n.......\n.......\n.......\n......G\n"
                + string.Concat(Enumerable.Repeat("...####\n", 11))
                + "S..####"
        );
        // The presses come every 0.45 s and last 0.4 s, so the finger is up for 0.05 s before the
        // next wall jump.
        var replay = game.Replay(
            shaft,
            Run.Of([(0, 0), .. Enumerable.Range(0, 5).Select(jump => new Press(0.1 + 0.45 * jump, 0.4))])
        );

        Assert.Equal(Outcome.Won, replay.Outcome);
    }

    [Fact]
    public void Past_the_end_of_a_wall_it_drops_straight_down_and_runs_away_from_it()
    {
        // The wall hangs over three open rows, so the slide reaches its lower end while the
        // character is still in the air.
        var replay = game.Replay(
            Hall("....#..", "....#..", ".......", ".......", "S......"),
            Run.Of((0, 0), (0.1, 0.45)),
            1.9
        );

        Assert.Contains(State.FallingOfWall, replay.States);
        // A single X over the whole state means that it falls without moving sideways.
        Assert.Single(replay.Trace.Where(at => at.State == State.FallingOfWall).Select(at => at.X).Distinct());
        Assert.Equal((State.Running, -1), (replay.Player.CurrentState, replay.Player.motion.runningDirection));
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    [InlineData(0.9f)]
    [InlineData(1f)]
    public void It_runs_over_a_hill_without_leaving_the_ground(float speed)
    {
        var replay = game.Replay(
            Hall(@"..../##\.....", @".../####\....", @"S./######\..G"),
            Run.JustStart,
            speed: speed
        );

        // The list of states has no Falling or Jumping in it, which is the proof that the feet
        // stayed on the ground over both slopes.
        Assert.Equal(Outcome.Won, replay.Outcome);
        // The tap in the first frame starts the run in that very frame.
        Assert.Equal([State.Running, State.Idle], replay.States);
        // The hill is three tiles high, so reaching Floor + 3 rules out a win that did not go over
        // the top.
        Assert.Contains(replay.Trace, at => Math.Abs(at.Y - (Floor + 3)) < 0.001);
    }

    [Theory]
    [InlineData("....##", ".../##", "S./###")] // a wall on top of the slope
    [InlineData("######", ".../..", "S./###")] // a ceiling over it
    public void A_slope_that_leads_nowhere_turns_it_back(params string[] rows)
    {
        var replay = game.Replay(Hall(rows), Run.JustStart, 0.75);

        Assert.Equal(-1, replay.Player.motion.runningDirection);
        // The highest point has to lie above the last one by half a tile or more, so the character
        // did climb the slope and came down again.
        Assert.InRange(replay.Trace.Max(at => at.Y) - replay.Trace[^1].Y, 0.5, 2);
    }

    [Fact]
    public void It_fits_through_gaps_of_one_tile() =>
        Assert.Equal(Outcome.Won, game.Replay(new RoomSketch("S....\n##.##\n##.##\nG..##"), Run.JustStart).Outcome);

    [Theory]
    [InlineData(Tags.OneWayPlatform, Direction4.Up)]
    [InlineData(Tags.OneWayGateNorth, Direction4.Up)]
    [InlineData(Tags.OneWayGateEast, Direction4.Right)]
    [InlineData(Tags.OneWayGateSouth, Direction4.Down)]
    [InlineData(Tags.OneWayGateWest, Direction4.Left)]
    public void A_one_way_collider_is_passed_its_way_and_from_inside(string tag, Direction4 way)
    {
        game.OpenEmpty(() => new SceneObject("Gate") { Tag = tag }.Add(new BoxCollider()));
        var along = way.ToVector();

        // The three rays start before the gate going its way, behind it going against it, and in
        // its middle going against it. Just the second may hit.
        Assert.Null(OneWayRules.CustomRaycast(-along, along, 2, LayerMask.All));
        Assert.NotNull(OneWayRules.CustomRaycast(along, -along, 2, LayerMask.All));
        Assert.Null(OneWayRules.CustomRaycast(Vector2.Zero, -along, 2, LayerMask.All));
    }

    [Fact]
    public void A_stomp_that_changes_nothing_does_not_hang_the_game()
    {
        var replay = new Replay(game.Play(Hall("S......", ".......", ".......")), Run.JustStart);
        var mat = new SceneObject("Mat") { LocalPosition = new(0, Floor) };
        // The mat is wider than the seven tiles of the room, so the falling character cannot miss
        // it.
        mat.Add(new BoxCollider { Size = new(8, 1) });
        var stomps = mat.Add(new Unmoved());

        replay.For(1);

        // The mat neither moves the character nor goes away, so the same contact could be handled
        // over and over; the upper limit catches that.
        Assert.InRange(stomps.Count, 1, 20);
        Assert.Equal(Floor + 0.5, replay.Trace[^1].Y, 0.001);
    }

    [Fact]
    public void A_finger_lifted_over_a_button_is_no_longer_held()
    {
        var replay = game.Replay(Flat, Run.JustStart, 0.2);
        game.Press(Screen.Size / 2);
        game.Step(3);
        // The press began in the open, so the release has to reach the character's input although
        // a button lies under the finger.
        game.Release(ScreenSearch.SpotOn("RestartButton")!.Value);
        game.Step(3);

        Assert.False(CharacterInput.Reading.Held);
        // A finger still taken as held would make the character flutter in its fall.
        Assert.DoesNotContain(State.Fluttering, replay.For(1).States);
    }

    sealed class Unmoved : Component, IStompable
    {
        public int Count { get; private set; }

        public void OnStomped(Character character) => Count++;
    }
}
