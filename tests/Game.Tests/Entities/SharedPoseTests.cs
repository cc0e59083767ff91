using BrambleGlade.Levels;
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
        var lens = Sprite.Load("Entities/Laser/lens");

        var poses = new HashSet<(Color, float)>();
        for (int frame = 0; frame < 6 * fps; frame++)
        {
            game.Step();
            foreach (var shown in Scene.FindAll<SpriteRenderer>().Where(part => part.Sprite == lens))
                if (shown.Color.A == 1)
                    poses.Add((shown.Color, shown.Object.Parent!.Scale.Y));
        }

        Assert.All(poses, pose => Assert.Equal(0, OffStep(pose.Item2 - 1, 0.02f), 3));
        // It fired, with its colours and its squash, yet in no more of them than a cycle holds.
        Assert.InRange(poses.Select(pose => pose.Item1).Distinct().Count(), 5, 48);
        Assert.InRange(poses.Select(pose => pose.Item2).Distinct().Count(), 5, 11);
    }

    /// <summary>
    /// A moving part of a logic kind: what it shows, the step it is shown in, how many of them it shows at least and at
    /// most, and whether it runs only once power comes to its input.
    /// </summary>
    public static readonly TheoryData<string, string, float, int, int, bool> LogicParts = new()
    {
        // A turn in two seconds, in two degrees a step, both ends of the turn included.
        { "oscillator", "Oscillator/pointer", 2, 60, 181, false },
        // A sixth of a turn in a second, as six rays look alike.
        { "latch-box", "Box/rays", 2, 20, 31, false },
        // Growing to a width and a half in 0.75 s, in 48 sizes.
        { "sensor", "Sensor/ring", 1.5f / 48, 20, 49, false },
        // Half a glass of sand running down in two seconds, in 32 levels.
        { "delay", "Delay/sand", 1 / 64f, 10, 33, true },
        // Following the player, in three degrees a step.
        { "jump-detector", "JumpDetector/eye", 3, 3, 120, false },
    };

    [Theory]
    [MemberData(nameof(LogicParts))]
    public void Logic_parts_turn_spread_and_run_in_steps_that_recur_at_every_rate(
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
            var shown = new HashSet<float>();
            for (int frame = 0; frame < 3 * fps; frame++)
            {
                replay.Step();
                var renderer = Scene
                    .FindAll<SpriteRenderer>()
                    .First(each => each.Sprite == sprite && each.Object.IsActive);
                var turned = renderer.Object;
                shown.Add(
                    kind == "delay" ? turned.Scale.Y
                    : kind == "sensor" ? turned.Scale.X
                    : turned.WorldAngle
                );
            }

            Assert.All(shown, value => Assert.Equal(0, OffStep(value, step), 3));
            Assert.InRange(shown.Count, least, most);
        }
    }

    static float OffStep(float value, float step) => MathF.Abs(value / step - MathF.Round(value / step));
}
