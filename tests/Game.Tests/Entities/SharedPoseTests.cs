using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;
using BrambleGlade.Shell;

namespace BrambleGlade.Tests.Entities;

/// <summary>
/// A room full of one kind draws each from a few kept poses: every one of them moves and changes colour in the same
/// steps, and those steps are the same at every refresh rate, so the poses come back instead of new ones in every frame.
/// </summary>
public sealed class SharedPoseTests : IDisposable
{
    public static readonly TheoryData<int> Rates = [30, 60, 90, 120, 144, 240];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Rates))]
    public void Portals_breathe_and_swirl_in_shared_steps_that_recur_at_every_rate(int fps)
    {
        var room = new RoomSketch("S.p.q.r.t.G");
        room.Put("portal", 'p').PointAt(room.At('q'));
        room.Put("portal", 'r').PointAt(room.At('t'));
        game.RefreshRate = fps;
        game.Play(room);

        var poses = new HashSet<(float, float, float)>();
        for (int frame = 0; frame < 3 * fps; frame++)
        {
            game.Step();
            var shown = Scene
                .FindAll<Rotate>()
                .Select(swirl => swirl.Object)
                .Select(swirl => (swirl.Parent!.Scale.X, swirl.Parent.Scale.Y, swirl.Angle))
                .ToList();
            Assert.Equal(4, shown.Count);
            Assert.Single(shown.Distinct());
            poses.Add(shown[0]);
        }

        Assert.All(
            poses,
            pose =>
            {
                Assert.InRange(pose.Item3, -120, 0);
                Assert.Equal(0, OffStep(pose.Item3, 2), 3);
                Assert.Equal(0, OffStep(pose.Item1 - 1, 0.02f), 3);
            }
        );
        // It still swirls and breathes: well over a turn's third and the breath's width are shown.
        Assert.InRange(poses.Select(pose => pose.Item3).Distinct().Count(), 40, 61);
        Assert.InRange(poses.Select(pose => pose.Item1).Distinct().Count(), 8, 11);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Lasers_cycle_their_colours_and_squash_in_shared_steps_that_recur_at_every_rate(int fps)
    {
        var room = new RoomSketch("S.......G\n.a.b.....\n#########");
        room.Put("laser-cannon", 'a');
        room.Put("laser-cannon", 'b');
        game.RefreshRate = fps;
        game.Play(room);

        var poses = new HashSet<(Color, Sprite, float)>();
        for (int frame = 0; frame < 6 * fps; frame++)
        {
            game.Step();
            foreach (var beam in Scene.FindAll<LaserBeam>().Where(beam => beam.Color.A == 1))
            {
                var barrel = beam.Object.Parent!.Children[0];
                poses.Add((beam.Color, barrel.Get<SpriteRenderer>()!.Sprite!, barrel.Scale.Y));
            }
        }

        Assert.All(poses, pose => Assert.Equal(0, OffStep(pose.Item3 - 1, 0.02f), 3));
        // It fired, with its colours and its squash, yet in no more of them than a cycle holds.
        Assert.InRange(poses.Select(pose => pose.Item1).Distinct().Count(), 5, 48);
        Assert.InRange(poses.Select(pose => pose.Item3).Distinct().Count(), 5, 11);
        // Both lasers show each colour in one picture of the barrel with its lens.
        Assert.All(
            poses.GroupBy(pose => pose.Item1),
            shown => Assert.Single(shown.Select(pose => pose.Item2).Distinct())
        );
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Bubbles_wobble_and_swell_in_shared_steps_at_every_rate(int fps)
    {
        var room = new RoomSketch("S.b.c.d...G");
        room.Put("bubble", 'b').PointAt(room.At('b'));
        var calm = new[] { room.Put("bubble", 'c'), room.Put("bubble", 'd') };
        calm[0].PointAt(room.At('c'));
        calm[1].PointAt(room.At('d'));
        game.RefreshRate = fps;
        game.Play(room);
        game.Tap(Screen.Size / 2);
        var skin = Sprite.Load("Bubble/bubble");

        var shown = new HashSet<Vector2>();
        var calmShown = new HashSet<Vector2>();
        for (int frame = 0; frame < 3 * fps; frame++)
        {
            game.Step();
            foreach (var picture in Scene.FindAll<SpriteRenderer>().Where(part => part.Sprite == skin))
                shown.Add(picture.Object.Scale);
            var still = calm.Select(record => PictureOf(record.Live).Scale).Distinct().ToList();
            Assert.Single(still);
            calmShown.Add(still[0]);
        }

        Assert.All(shown, size => Assert.Equal(0, OffStep(size.X, 0.02f) + OffStep(size.Y, 0.02f), 3));
        // The one that the player rode swelled past what a calm one shows; a calm one still wobbles.
        Assert.Contains(shown, size => size.X > 1.3f);
        Assert.InRange(calmShown.Select(size => size.X).Distinct().Count(), 8, 11);
    }

    static SceneObject PictureOf(LevelEntity bubble) =>
        bubble
            .Object.AllInChildren<SpriteRenderer>()
            .Single(part => part.Sprite == Sprite.Load("Bubble/bubble"))
            .Object;

    [Theory]
    [MemberData(nameof(Rates))]
    public void Belts_run_their_chain_in_shared_steps_at_its_speed_and_stand_while_off(int fps)
    {
        var room = new RoomSketch("S.a.b.c.G");
        var running = new[] { room.Put("conveyor-belt", 'a'), room.Put("conveyor-belt", 'b') };
        var off = room.Put("conveyor-belt", 'c');
        Wires.Feed(room, off, powered: false);
        game.RefreshRate = fps;
        game.Play(room);
        var poses = TreadPoses.For(Vector2.One, Rotation.Clockwise);
        BeltRenderer Belt(LevelEntity.SerializableData record) => record.Live.Object.GetInChildren<BeltRenderer>()!;

        var shown = new List<int>();
        int standing = Belt(off).Pose;
        for (int frame = 0; frame <= 3 * fps; frame++)
        {
            game.Step();
            Assert.Single(running.Select(Belt).Select(belt => belt.Pose).Distinct());
            Assert.Equal(standing, Belt(off).Pose);
            shown.Add(Belt(running[0]).Pose);
        }

        // A second of play moves the chain by a unit, as far as a step can show it, and on the way it shows most poses.
        float moved = (shown[2 * fps] - shown[fps] + poses.Count) % poses.Count * poses.Step;
        Assert.InRange(moved, GameSpeed.Value - poses.Step, GameSpeed.Value + poses.Step);
        Assert.InRange(shown.Distinct().Count(), poses.Count * 2 / 3, poses.Count);
    }

    /// <summary>
    /// A moving part of a logic kind or a trap: what it shows, the step it is shown in, how many of them it shows at least and at
    /// most, and whether it runs only once power comes to its input.
    /// </summary>
    public static readonly TheoryData<string, string, float, int, int, bool> MovingParts = new()
    {
        // A turn in two seconds, in two degrees a step, each with the dial in one picture.
        { "oscillator", "Oscillator/pointer", 0, 60, 180, false },
        // A sixth of a turn in a second, as six rays look alike.
        { "latch-box", "Box/rays", 2, 20, 31, false },
        // Growing to a width and a half in 0.75 s, in 48 sizes, both rings in one picture.
        { "sensor", "Sensor/ring", 0, 20, 48, false },
        // Half a glass of sand running down in two seconds, in 32 levels.
        { "delay", "Delay/sand", 1 / 64f, 10, 33, true },
        // Following the player, in three degrees a step.
        { "jump-detector", "JumpDetector/eye", 3, 3, 120, false },
        // A turn and a half in a second, in two degrees a step: at 30 frames a second, every ninth.
        { "table-saw", "TableSaw/blade", 2, 20, 180, false },
    };

    [Theory]
    [MemberData(nameof(MovingParts))]
    public void Moving_parts_turn_spread_and_run_in_steps_that_recur_at_every_rate(
        string kind,
        string art,
        float step,
        int least,
        int most,
        bool fed
    )
    {
        foreach (int fps in (int[])[30, 144])
        {
            using var game = new TestGame { RefreshRate = fps };
            var room = new RoomSketch("..x.......\nS.........\n##########");
            var part = room.Put(kind, 'x');
            if (fed)
                Wires.Feed(room, part, powered: true);
            var replay = new Replay(game.Play(room), Run.JustStart);
            var sprite = Sprite.Load($"Entities/{art}");
            var shown = new HashSet<object>();
            for (int frame = 0; frame < 3 * fps; frame++)
            {
                replay.Step();
                var renderer = Scene
                    .FindAll<SpriteRenderer>()
                    .First(each => (each.Sprite == sprite || each.Object.Name == art) && each.Object.IsActive);
                var turned = renderer.Object;
                shown.Add(
                    kind == "delay" ? turned.Scale.Y
                    : kind is "sensor" or "oscillator" ? renderer.Sprite!
                    : turned.WorldAngle
                );
            }

            Assert.All(shown.OfType<float>(), value => Assert.Equal(0, OffStep(value, step), 3));
            Assert.InRange(shown.Count, least, most);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Shots_grow_out_of_the_barrel_through_shared_sizes_and_then_keep_theirs(int fps)
    {
        var room = new RoomSketch("c\n#\nS");
        room.Put("aim-cannon", 'c').PointAt(room.At('c'));
        game.RefreshRate = fps;
        game.Play(room);
        Scene.Find<Cannon>()!.Fire();
        var picture = Scene.Find<Bullet>()!.Object.GetInChildren<SpriteRenderer>()!;

        var sizes = new List<float>();
        for (int frame = 0; frame < fps / 2; frame++)
        {
            game.Step();
            Assert.Equal(picture.Object.Scale.X, picture.Object.Scale.Y);
            sizes.Add(picture.Object.Scale.X);
        }

        Assert.All(sizes, size => Assert.Equal(0, OffStep(size, 0.05f), 3));
        Assert.Equal((1, false), (sizes[^1], picture.RecursPoses));
        Assert.InRange(sizes.Distinct().Count(), Math.Min(fps / 4, 10), 21);
    }

    static float OffStep(float value, float step) => MathF.Abs(value / step - MathF.Round(value / step));
}
