/*
 * Plays small rooms drawn as text and checks how the things in them change the player's path,
 * states and outcome. A test draws a room, puts a kind of entity at a mark and hands both to
 * `game.Replay` with a script of taps, each a start time and the seconds it is held. It then reads
 * the replay's trace, its states or its outcome, and some tests go on to step or reset the same
 * game. Trace indices and factors such as 60, 30 and 10 rest on 60 samples a second, so the test
 * that changes the refresh rate finds its samples by state and time instead.
 */
using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

/// <summary>What moves or holds the player: jump pads, belts, slime, bubbles and portals.</summary>
public sealed class CarrierTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no case sees a room or a refresh rate that
    /// another has set.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stacks eleven empty rows as wide as the floor on top of it, twelve in all. Rooms are centred
    /// on the origin, so the bottom edge lies at Y = -6, which is why the tests add 6 to a Y to get
    /// a height.
    /// </summary>
    static RoomSketch Tall(string floor) =>
        new(string.Concat(Enumerable.Repeat(new string('.', floor.Length) + "\n", 11)) + floor);

    [Theory]
    [InlineData(Direction8.Up, 0, 4.2, 5.4)]
    [InlineData(Direction8.Up, 1, 6.7, 5.4)]
    [InlineData(Direction8.Right_Up, 0, 2.7, 31.3)]
    [InlineData(Direction8.Left_Up, 0, 2.7, -31.3)]
    [InlineData(Direction8.Left, 0, 0, -24.8)]
    public void A_jump_pad_launches_its_way_and_higher_under_a_held_finger(
        Direction8 way,
        double held,
        double height,
        double speed
    )
    {
        var room = Tall("......S..j......");
        room.Put("jump-pad", 'j').Aimed(way);

        // The finger comes down once the pad has the player, or it would be a jump.
        var replay = game.Replay(room, held > 0 ? Run.Of((0, 0), (0.44, held)) : Run.JustStart, 1.1);

        // The flight starts at the first sample in the pad's state. Its sideways speed is read
        // between the second and third samples, one frame apart, hence the factor of 60: a step of
        // 0.09 units is 5.4 units a second, the speed of a plain run.
        var flight = replay.Trace.SkipWhile(at => at.State != State.JumpingOnJumpPad).ToList();
        Assert.Equal(height, flight.Max(at => at.Y) + 6, 0.6);
        Assert.Equal(speed, (flight[2].X - flight[1].X) * 60, 0.1);
    }

    /// <summary>
    /// The launch is forced between two steps. A press in the next frame must not find the launch still on the ground,
    /// as the state before it left it, and end it there.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    [InlineData(144)]
    public void A_press_in_the_frame_after_a_launch_does_not_land_it(int fps)
    {
        game.RefreshRate = fps;
        var room = Tall("......S..j......");
        room.Put("jump-pad", 'j').Aimed(Direction8.Up);
        // A run without the second press serves as the yardstick: it tells when the launch is
        // first seen and how high it goes. The press is then set one frame later, at 60 Hz about
        // 0.017 s, which works because the same room and script launch at the same moment again.
        var alone = game.Replay(room, Run.JustStart, 1.1).Trace;
        double next = alone.First(at => at.State == State.JumpingOnJumpPad).T + 1.0 / fps;

        // Pairs of seconds held and height gained at the least. A mere touch must not cost height,
        // and half a second must add 2 units; the 0.01 taken off below allows for rounding.
        foreach (var (held, higher) in new[] { (0.0, 0.0), (0.5, 2.0) })
        {
            var replay = game.Replay(room, Run.Of((0, 0), (next, held)), 1.1);

            Assert.Equal(
                [State.Running, State.JumpingOnJumpPad, State.Falling],
                replay.States.SkipWhile(state => state == State.Inactive).Take(3)
            );
            Assert.True(
                replay.Trace.Max(at => at.Y) >= alone.Max(at => at.Y) + higher - 0.01,
                $"held {held} s at {fps} Hz, the launch topped out at {replay.Trace.Max(at => at.Y)}"
            );
        }
    }

    [Theory]
    [InlineData(Rotation.Clockwise, 9)]
    [InlineData(Rotation.CounterClockwise, 3)]
    public void A_belt_adds_its_speed_until_the_player_leaves_it(Rotation rotation, double speed)
    {
        var room = new RoomSketch("S.............\n#ccc##########");
        room.Put("conveyor-belt", 'c').Turning(rotation);

        var trace = game.Replay(room, Run.JustStart, 1.8).Trace;

        // Six samples span 0.1 s, so ten times their distance is a speed per second. A run is 6 *
        // 0.9 = 5.4, and the belt adds or takes 3 before the factor: 9 * 0.9 = 8.1 with it and 3 *
        // 0.9 = 2.7 against it. The last six intervals must show 5.4 again.
        Assert.Equal(speed * 0.9, (trace[21].X - trace[15].X) * 10, 0.01);
        Assert.Equal(5.4, (trace[^1].X - trace[^7].X) * 10, 0.01);
    }

    [Theory]
    [InlineData(Rotation.Clockwise, -1.5)]
    [InlineData(Rotation.CounterClockwise, -6.5)]
    public void The_side_of_a_belt_changes_a_wall_slide(Rotation rotation, double speed)
    {
        var room = new RoomSketch(string.Concat(Enumerable.Repeat("....c\n", 7)) + "S...c");
        room.Put("conveyor-belt", 'c').Turning(rotation);

        var slide = game.Replay(room, Run.Of((0, 0), (0.1, 0.45)), 1.2)
            .Trace.Where(at => at.State == State.WallSliding)
            .ToList();

        // Two samples span 1/30 s. They are taken shortly before the end of the slide, when its
        // speed has settled, and must give -1.35 or -5.85 units a second.
        Assert.Equal(speed * 0.9, (slide[^3].Y - slide[^5].Y) * 30, 0.01);
    }

    [Theory]
    [InlineData("....\n....\n....\nS...\nssss", State.StuckInSlime, State.Jumping)]
    [InlineData("...s\n...s\n...s\nS..s", State.StuckInSlimeOnWall, State.Jumping)]
    [InlineData("ssssss\n......\nS.....", State.StuckInSlimeOnRoof, State.Falling)]
    public void Slime_holds_the_player_until_the_next_tap(string picture, State stuck, State freed)
    {
        var room = new RoomSketch(picture);
        room.Put("slime", 's');

        // The three taps start the run, jump into the slime and break free. The jump is needed
        // even on the slime floor, since a runner does not stick to it; wall and roof need a
        // longer press to be reached.
        var replay = game.Replay(room, Run.Of((0, 0), (0.08, stuck == State.StuckInSlime ? 0 : 0.2), (1.5, 0)), 1.55);

        // One distinct triple of place and state means that the player did not move at all between
        // landing and the freeing tap.
        Assert.Single(
            replay.Trace.Where(at => at.T is > 0.8 and < 1.5).Select(at => (at.X, at.Y, at.State)).Distinct()
        );
        Assert.Equal(stuck, replay.Trace[60].State);
        Assert.Equal(freed, replay.States.SkipWhile(state => state != stuck).Skip(1).First(IsFree));
    }

    /// <summary>A wall jump lasts one step, which a frame's sample may not see.</summary>
    static bool IsFree(State state) => state != State.WallJumping;

    [Fact]
    public void Slime_is_plain_ground_to_a_runner()
    {
        var room = new RoomSketch("S....G\n#ssss#");
        room.Put("slime", 's');

        Assert.Equal(Outcome.Won, game.Replay(room, Run.JustStart).Outcome);
    }

    [Fact]
    public void A_bubble_on_its_own_cell_holds_the_player_and_a_held_tap_jumps_high_out_of_it()
    {
        var room = Tall("S.b.............");
        // Pointing the bubble at its own cell gives it a path of no length, so it must hold the
        // player in place and not drift.
        var record = room.Put("bubble", 'b').PointAt(room.At('b'));

        var replay = game.Replay(room, Run.Of((0, 0), (1, 0.6)), 1.9);

        Assert.Equal(State.InsideBubble, replay.Trace[59].State);
        Assert.Equal(4, replay.Trace.Max(at => at.Y) + 6, 0.2);
        var bubble = record.Live.Object.GetInChildren<Bubble>()!;
        Assert.Equal((true, room.At('b')), (bubble.popped, bubble.Object.Position));
        // The popped bubble has to come back by itself within 1.2 s, without a reset.
        game.Run(1.2f);
        Assert.False(bubble.popped);
    }

    [Fact]
    public void A_bubble_that_stays_keeps_its_home_with_the_room_and_one_that_drifts_takes_it_along()
    {
        var room = Tall("S.a.b.....p.....");
        var staying = room.Put("bubble", 'a').PointAt(room.At('a'));
        var drifting = room.Put("bubble", 'b').PointAt(room.At('p'));
        var home = Sprite.Load("Bubble/home");
        game.Replay(room, Run.JustStart, 0.5);

        // Finds the one live part of a bubble that shows the home picture, whichever of the two
        // renderer kinds draws it. `Single` fails the test if the picture is missing or drawn
        // twice.
        Renderer Shown(LevelEntity.SerializableData bubble) =>
            bubble
                .Live.Object.AllInChildren<Renderer>()
                .Single(part =>
                    part.IsLive
                    && home
                        == part switch
                        {
                            SpriteRenderer moving => moving.Sprite,
                            StillSpriteRenderer kept => kept.Sprite,
                            _ => null,
                        }
                );

        Assert.IsType<StillSpriteRenderer>(Shown(staying));
        var carried = Shown(drifting);
        Assert.IsType<SpriteRenderer>(carried);
        Assert.NotEqual(room.At('b'), carried.Object.Position);
    }

    [Theory]
    [InlineData(0.5, Outcome.Died)]
    [InlineData(1.5, Outcome.Won)]
    public void A_bubble_carries_through_rock_but_popping_it_there_kills(double tap, Outcome outcome)
    {
        // The bubble's path runs from beside the start through solid rock to the open cell `p`,
        // right above the goal. At 0.5 s it is still in the rock, at 1.5 s it is out and the
        // player drops onto `G`.
        var room = new RoomSketch("#############...\n#############...\n##############p.\nSb###########.G.");
        room.Put("bubble", 'b').PointAt(room.At('p'));
        var replay = game.Replay(room, Run.Of((0, 0), (tap, 0)));

        Assert.Equal(outcome, replay.Outcome);
    }

    [Fact]
    public void A_bubble_lets_go_of_a_dying_player()
    {
        var room = Tall("S.b.....");
        var record = room.Put("bubble", 'b').PointAt(room.At('b'));
        var player = game.Replay(room, Run.JustStart, 1).Player;

        player.character.Hurt();
        // The tap comes after the hurt, when a bubble that still held the player could answer it
        // and change the state.
        game.Tap(Screen.Size / 2);

        Assert.Equal((State.Dead, false), (player.CurrentState, player.Object.IsWithin(record.Live.Object)));
    }

    [Theory]
    [InlineData("S.p#q..G", 'q', false, Outcome.Won)]
    [InlineData("S.q#p..G", 'q', false, Outcome.Won)]
    [InlineData("S.p#q..G", 'q', true, Outcome.Timeout)]
    [InlineData("S..p...G", 'p', false, Outcome.Won)]
    public void Portals_carry_both_ways_and_send_back_from_a_blocked_exit(
        string picture,
        char exit,
        bool blocked,
        Outcome outcome
    )
    {
        var room = new RoomSketch(picture);
        // A portal has two ends, its own cell and the point. In the second picture the player
        // meets the point first and must come out at `p`, while in the last both ends share one
        // cell and must not stop the run.
        room.Put("portal", 'p').PointAt(room.At(exit));
        if (blocked)
            room.Put("fill", exit);

        var replay = game.Replay(room, Run.JustStart, 7);

        Assert.Equal(outcome, replay.Outcome);
        // The room is 8 wide, so the start cell spans X from -4 to -3. Being there after the first
        // second means that the player was sent back, as it has long left the start by then.
        Assert.True(!blocked || replay.Trace.Any(at => at is { T: > 1, X: < -3 }), "The player never came back.");
    }

    /// <summary>Its body touches nothing before the first tap, yet a portal underfoot takes it as the try begins.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_standing_on_a_portal_is_taken_at_the_start_of_each_try(bool afterADeath)
    {
        var room = new RoomSketch("....q...\nS...#..G\n########");
        room.Put("portal", room.AreaOf('S').Min.RoundVector2ToInt()).PointAt(room.At('q'));
        game.Play(room);
        var player = Scene.Find<PlayerSpawnPoint>()!.characterController;
        if (afterADeath)
        {
            game.Run(2);
            player.character.Die();
            // A death replaces the player's object, so the wait lasts until the old one is
            // destroyed and taps count again. The reference must then be fetched anew from the
            // spawn point.
            game.RunUntil(() => Replay.TakesTaps && player.IsDestroyed, 5);
            player = Scene.Find<PlayerSpawnPoint>()!.characterController;
        }

        game.Run(1.5f);

        // It came out at the far end, which set it off, and runs on from there.
        Assert.NotEqual(State.Inactive, player.CurrentState);
        Assert.True(player.Object.Position.X > room.At('q').X - 0.1f, $"It stands at {player.Object.Position}.");
    }

    [Theory]
    [InlineData(false, Outcome.Timeout)]
    [InlineData(true, Outcome.Won)]
    public void Wired_portals_are_open_only_under_power(bool powered, Outcome outcome)
    {
        var room = new RoomSketch("S.p#q..G");
        var portals = room.Put("portal", 'p').PointAt(room.At('q'));
        Wires.Feed(room, portals, powered);

        Assert.Equal(outcome, game.Replay(room, Run.JustStart, 7).Outcome);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wired_belts_and_bubbles_move_only_under_power_and_a_reset_brings_them_back(bool powered)
    {
        var room = new RoomSketch("b........p\n..........\nS.........\ncccccccccc");
        var record = room.Put("bubble", 'b').PointAt(room.At('p'));
        Wires.Feed(room, record, powered);
        Wires.Feed(room, room.Put("conveyor-belt", 'c'), powered);

        var replay = game.Replay(room, Run.JustStart, 0.5);

        var bubble = record.Live.Object.GetInChildren<Bubble>()!.Object;
        // With power the bubble has left its cell and the belt adds 3 to the right; without it
        // both comparisons are false. The reset must put the same bubble object back at once, with
        // no step in between.
        Assert.Equal((powered, powered), (bubble.Position != room.At('b'), replay.Player.motion.conveyorSpeed.X == 3));
        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.Equal(room.At('b'), bubble.Position);
    }
}
