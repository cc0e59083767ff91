using BrambleGlade.Levels;
using BrambleGlade.Shell;

namespace BrambleGlade.Tests.Entities;

/// <summary>
/// A room full of portals draws each from a few kept poses: every portal breathes and swirls in the same steps, and
/// those steps are the same at every refresh rate, so the poses come back instead of new ones in every frame.
/// </summary>
public sealed class PortalPoseTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(90)]
    [InlineData(120)]
    [InlineData(144)]
    [InlineData(240)]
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

    static float OffStep(float value, float step) => MathF.Abs(value / step - MathF.Round(value / step));
}
