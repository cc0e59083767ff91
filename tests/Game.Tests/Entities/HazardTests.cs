/*
 * Puts each kind of hazard into a small drawn room and checks when it kills, what it needs to do
 * so, and how it is placed, aimed and drawn. The broad tests share `Corridor`, which draws the
 * room, and `Place`, which aims a kind so that it reaches the player's way; `DieOnce` then plays
 * one try from a reset to the death. The mark ties the two helpers together: `x` is a cell in the
 * player's way, `h` one above it, and `f` the floor itself. The other tests draw rooms of their
 * own and look at the live objects, the replay or a screenshot.
 */
using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

/// <summary>What kills: each kind in a corridor in which the player runs to and fro.</summary>
public sealed class HazardTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("short-spike", 'x', 0.1, 0.5)]
    [InlineData("sawblade", 'x', 0.1, 0.5)]
    [InlineData("table-saw", 'f', 0.45, 1.5)]
    [InlineData("fire-block", 'f', 0.5, 1.5)]
    [InlineData("firebar", 'h', 0.5, 6)]
    [InlineData("orbiting-fire", 'h', 0.5, 6)]
    [InlineData("cannon", 'h', 2.5, 30)]
    [InlineData("aim-cannon", 'h', 2, 30)]
    [InlineData("laser-cannon", 'h', 1.5, 3.2)]
    [InlineData("aim-laser-cannon", 'h', 1.5, 3.2)]
    public void Unwired_it_kills_in_its_time_and_in_the_same_way_after_a_reset(
        string kind,
        char mark,
        double earliest,
        double latest
    )
    {
        var room = Corridor(mark);
        Place(room, kind, mark);
        game.Play(room);

        // `ToList` runs the two tries at once and in order. Both begin with a reset, so equal
        // times show that the hazard's clock and place start over with each one.
        var deaths = Enumerable.Range(0, 2).Select(_ => DieOnce(latest)).ToList();

        Assert.InRange(deaths[0], earliest, latest);
        Assert.Equal(deaths[0], deaths[1], 0.05);
    }

    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(3, 1, Direction4.Right)]
    [InlineData(1, 2, Direction4.Up)]
    public void A_saw_starts_in_its_top_right_cell_and_only_an_oblong_one_has_a_direction(
        int width,
        int height,
        Direction4? direction
    )
    {
        var room = new RoomSketch("S..");
        var saw = room.Put("sawblade", new Vector2Int(-4, 4), width, height).PointAt(new(2.5f, 4.5f));
        game.Play(room);
        GameMaster.instance.ExitPlayMode();

        Assert.Equal(direction, (saw.Live.gizmo as Direction4Gizmo)?.direction);
        // The saw's corner cell is (-4, 4), and the centre of its top right cell is expected. With
        // a width of 3 and a height of 1 that is (-1.5, 4.5), with 1 and 2 it is (-3.5, 5.5).
        Assert.Equal(new(width - 4.5f, height + 3.5f), Scene.Find<SawHurtPlayer>()!.Object.Position);
    }

    /// <summary>
    /// A table saw has no favourite faces: a block of them keeps the one that it was given, and cuts there. The player
    /// slides down that face.
    /// </summary>
    [Theory]
    [InlineData("S.fff\n..fff", Direction4.Left)]
    [InlineData("fff.S\nfff..", Direction4.Right)]
    [InlineData("S.ff\n..ff", Direction4.Left)]
    public void A_table_saw_cuts_through_its_stored_face_whatever_its_shape(string picture, Direction4 face)
    {
        var room = new RoomSketch(picture);
        // The player starts towards the cutting face: a saw that cuts to the left stands on the
        // right, so the player must face right to reach it.
        room.Spawn!.Facing(face == Direction4.Left ? Direction4.Right : Direction4.Left);
        var saw = room.Put("table-saw", 'f').Facing(face);

        Assert.Equal(Outcome.Died, game.Replay(room, Run.JustStart, 4).Outcome);
        // The face is checked twice, in the data that would be saved and in the angle of every
        // block, since either could be changed on its own by the shape of the group.
        Assert.Equal(face, saw.Live.SerializeData().gizmoDirection);
        Assert.All(Scene.FindAll<TableSaw>(), block => Assert.Equal(face.ToDegree(), block.Object.Angle));
    }

    [Theory]
    [InlineData("table-saw", 'f')]
    [InlineData("metal-block", 'f')]
    [InlineData("firebar", 'h')]
    [InlineData("orbiting-fire", 'h')]
    [InlineData("cannon", 'h')]
    [InlineData("aim-cannon", 'h')]
    [InlineData("laser-cannon", 'h')]
    [InlineData("aim-laser-cannon", 'h')]
    public void Wired_it_kills_only_under_power(string kind, char mark)
    {
        foreach (bool powered in (bool[])[true, false])
        {
            var room = Corridor(mark);
            // The supply stands outside the drawn corridor, where it is in nobody's way. Its
            // option is 1 for power and 0 for none, and without power surviving 6 s is enough.
            room.Put("power-supply", new Vector2Int(-8, 9)).Option(powered.ToInt()).LinkTo(Place(room, kind, mark));
            Assert.Equal(powered, game.Replay(room, Run.JustStart, powered ? 30 : 6).Outcome == Outcome.Died);
        }
    }

    [Theory]
    [InlineData("S..x.", false, false)] // from the side a floor spike is a wall
    [InlineData("S.xxxxxx", true, true)]
    public void Floor_spikes_kill_only_through_their_points(string floor, bool jumps, bool dies)
    {
        string air = new('.', floor.Length);
        var room = new RoomSketch($"{air}\n{air}\n{floor}");
        room.Put("spikes", 'x');

        // The second tap, at 0.12 s, makes a short hop that comes down on the points. Without it
        // the player runs against the spike's side and must live.
        var replay = game.Replay(room, jumps ? Run.Of((0, 0), (0.12, 0.05)) : Run.JustStart, 2);

        Assert.Equal(dies, replay.Outcome == Outcome.Died);
    }

    [Theory]
    [InlineData("sawblade")]
    [InlineData("firebar")]
    [InlineData("aim-cannon")]
    [InlineData("aim-laser-cannon")]
    [InlineData("lock-and-key")]
    public void A_second_point_on_its_own_cell_leaves_every_place_finite(string kind)
    {
        var room = new RoomSketch("..h..\n.....\n.....\nS....");
        room.Put(kind, 'h').PointAt(room.At('h'));

        game.Replay(room, Run.JustStart, 4);

        // A direction taken from two equal points has no length, and normalizing it gives NaN,
        // which spreads to whatever is placed or turned by it. Adding length and angle lets one
        // test catch a bad value in either, for every object in the scene.
        Assert.All(
            Scene.Roots.SelectMany(root => root.Branch()),
            each => Assert.True(float.IsFinite(each.Position.Length() + each.Angle))
        );
    }

    [Fact]
    public void A_cannon_aimed_at_the_start_follows_the_player()
    {
        var room = new RoomSketch("h.........\n..........\n..........\nS.........");
        room.Put("aim-cannon", 'h').PointAt(room.At('S'));

        var replay = game.Replay(room, Run.JustStart, 1.5);

        var toPlayer = Vector2.Normalize(replay.Player.centerPivot.Position - room.At('h'));
        Assert.Equal(toPlayer.X, Scene.Find<AimCannon>()!.GetFacingDirection().X, 0.01);
        // The start lies straight below the cannon, where X would be 0. A value above 0.8 proves
        // that the barrel has turned after the player and not merely stayed on its point.
        Assert.True(toPlayer.X > 0.8);
    }

    /// <summary>A barrel that stays put shows its recoil in kept poses; one that follows the player turns to new angles.</summary>
    [Fact]
    public void Barrels_keep_their_poses_unless_they_follow_the_player()
    {
        var room = new RoomSketch("h.a.l.....\n..........\n..........\nS.........");
        room.Put("aim-cannon", 'h').PointAt(room.At('S'));
        // This one is pointed at a fixed cell beside it and not at the start, so it does not
        // follow the player and must keep its poses throughout, as the laser does. The expected
        // arrays list the launchers in the order `h`, `a`, `l`.
        room.Put("aim-cannon", 'a').PointAt(room.At('a') + Vector2.UnitX);
        room.Put("laser-cannon", 'l');
        var replay = new Replay(game.Play(room), Run.JustStart);
        bool[] Kept() =>
            [
                .. Scene
                    .FindAll<Launcher>()
                    .Select(launcher => launcher.Object.GetInChildren<SpriteRenderer>()!.RecursPoses),
            ];

        Assert.Equal([true, true, true], Kept());
        replay.For(0.5);
        Assert.Equal([false, true, true], Kept());
        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.Equal([true, true, true], Kept());
    }

    [Fact]
    public void A_bullet_passes_a_platform_breaks_one_brick_and_the_reset_mends_it()
    {
        var room = new RoomSketch("b\nb\np\n.\nc\n#\nS");
        room.Put("breakable-block", 'b');
        room.Put("one-way-platform", 'p');
        // The spawn point is wired to the cannon, so the shot goes off as the run starts and not
        // after the cannon's own interval.
        room.Spawn!.LinkTo(room.Put("cannon", 'c').Aimed(Direction8.Up));

        game.Replay(room, Run.JustStart, 1);
        // Of the two stacked bricks the lower stops the bullet and the upper stays whole. A broken
        // brick remains in the scene with its collider off, which is how the count tells them
        // apart and what the reset turns on again.
        Assert.Equal((1, 0), (WholeBricks(), Bullet.GetBulletCount()));

        GameMaster.instance.ResetLevel(manualReset: true);
        Assert.Equal(2, WholeBricks());

        static int WholeBricks() =>
            Scene.FindAll<BreakableBlock>().Count(brick => brick.Object.Get<Collider>()!.Enabled);
    }

    [Fact]
    public void A_bullet_that_is_landed_on_throws_the_player_up()
    {
        bool Stomps(double jumpAt)
        {
            var room = new RoomSketch("................\n................\n................\nS..............c");
            room.Spawn!.LinkTo(room.Put("cannon", 'c').Aimed(Direction8.Left));
            var replay = game.Replay(room, Run.Of((0, 0), (jumpAt, 0.05)), 1.6);
            return replay.States.Contains(State.Bouncing) && replay.Outcome != Outcome.Died;
        }

        // The hop has to meet the oncoming bullet from above, which depends on fine timing. It is
        // enough that one of the four moments works, so small changes in speed do not break the
        // test.
        Assert.Contains([0.55, 0.6, 0.65, 0.7], Stomps);
    }

    /// <summary>A short pendulum is drawn as one picture, a long one part by part; either way the blade shows on its hit area.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_swinging_blade_is_drawn_where_it_cuts(int width)
    {
        var room = new RoomSketch("..........\n..........\n......p...\n..........\n..........\nS.........");
        room.Put("pendulum", room.AreaOf('p').Min.RoundVector2ToInt(), width: width);
        game.Play(room);
        var blade = Scene.Find<PendulumHurtPlayer>()!.Object;
        var pivot = Scene.Find<Pendulum>()!.Object.Position;

        // From one side through the bottom to the other; the red stud lies at the heart of the hit area.
        foreach (float seconds in (float[])[0.05f, 0.4f, 0.45f])
        {
            // The times add up, so the pictures are taken 0.05, 0.45 and 0.9 s into play.
            game.Run(seconds);
            var cut = blade.LocalToWorld(blade.Get<BoxCollider>()!.Offset);
            // The hit area's centre mirrored across the pivot: with the pivot at X = 1 and the
            // blade at 3 it is -1. A blade drawn on the wrong side would show there. Near the
            // bottom of the swing the two places overlap, so the check is left out within half a
            // unit.
            var across = new Vector2(2 * pivot.X - cut.X, cut.Y);
            using var picture = game.Screenshot();
            Assert.True(IsStud(cut), $"no blade at {cut}");
            if (Math.Abs(cut.X - pivot.X) > 0.5f)
                Assert.False(IsStud(across), $"a blade at {across}");

            bool IsStud(Vector2 place)
            {
                var pixel = Camera.Main!.WorldToScreen(place);
                // Screen Y counts up from the bottom and picture rows count down from the top, so
                // the row is flipped: in a picture 720 high, Y = 100 is row 619.
                var color = picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];
                return color is { R: > 0.8f, G: < 0.5f, B: < 0.5f };
            }
        }
    }

    /// <summary>The floor is rock unless the kind is to be put there.</summary>
    static RoomSketch Corridor(char mark) => new("..h..\n.....\nS.x..\n" + new string(mark == 'f' ? 'f' : '#', 5));

    /// <summary>
    /// Aims a kind so that it strikes in the corridor. A sawblade marked `x` is pointed at its own
    /// cell and so stays in the way, while a firebar gets a point two cells to its right, which
    /// sets its length and first angle.
    /// </summary>
    static LevelEntity.SerializableData Place(RoomSketch room, string kind, char mark) =>
        kind switch
        {
            "cannon" or "laser-cannon" => room.Put(kind, mark).Aimed(Direction8.Down),
            "aim-cannon" or "aim-laser-cannon" or "sawblade" => room.Put(kind, mark).PointAt(room.At('x')),
            "firebar" => room.Put(kind, mark).PointAt(room.At(mark) + new Vector2(2, 0)),
            "orbiting-fire" => room.Put(kind, room.AreaOf(mark).Min.RoundVector2ToInt(), width: 3),
            _ => room.Put(kind, mark),
        };

    double DieOnce(double within)
    {
        GameMaster.instance.ResetLevel(manualReset: true);
        game.RunUntil(() => Replay.TakesTaps);
        // `within` is both the length of the replay and the limit for the death, so a hazard that
        // is too slow fails here and not in the caller's range check.
        var replay = new Replay(game, Run.JustStart).For(within);
        Assert.Equal(Outcome.Died, replay.Outcome);
        game.Run(2);
        // The two seconds after the death are run on the game and not on the replay, so the last
        // sample of the trace still gives the time of the death.
        return replay.Trace[^1].T;
    }
}
