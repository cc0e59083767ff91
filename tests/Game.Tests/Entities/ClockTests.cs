using BrambleGlade.Entities;
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Entities;

/// <summary>Logic parts count game time, and all but the timer stand still in the pause.</summary>
public sealed class ClockTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("oscillator", 0.6f, 0.5)]
    [InlineData("timer", 0.6f, 0)]
    [InlineData("timer", 0.9f, 0)]
    public void A_pulse_comes_after_its_game_seconds_and_what_it_lost_to_a_pause(string kind, float speed, double lost)
    {
        var room = new RoomSketch("xp\n##\nS.");
        var clock = room.Put(kind, 'x').Option(1);
        var probe = clock.LinkTo(room.Put("metal-block", 'p'));
        game.Play(room, speed);
        GameMaster.instance.ResetLevel(manualReset: true);
        float start = Time.Elapsed;
        var heard = Wires.Hear(probe);

        SuspensionManager.Suspend(true);
        game.Run(0.5f);
        SuspensionManager.Suspend(false);
        game.RunUntil(() => heard.Contains(true), 5);

        Assert.Equal(clock.Live.Handle<NumberGizmo>().GetValue() / speed + lost, Time.Elapsed - start, 0.06);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_clock_keeps_its_period_at_any_frame_rate(int fps)
    {
        game.RefreshRate = fps;
        var room = new RoomSketch("xp\n##\nS.");
        var clock = room.Put("oscillator", 'x').Option(0);
        var probe = clock.LinkTo(room.Put("metal-block", 'p'));
        game.Play(room, speed: 1);
        GameMaster.instance.ResetLevel(manualReset: true);
        int origin = Time.StepNumber;
        var pulses = new List<float>();
        probe.Live.inputNode!.On_DoneEvaluating.Add(links =>
        {
            if (links > 0)
                pulses.Add((Time.StepNumber - origin) * Time.FixedDelta);
        });
        for (int frame = 0; frame < 12 * fps + 2; frame++)
            game.Step();

        // Each pulse comes in the step after the one in which its period ran out, and no rounding adds up.
        float period = clock.Live.Handle<NumberGizmo>().GetValue();
        Assert.Equal((int)(12 / period), pulses.Count);
        Assert.All(pulses, (at, index) => Assert.Equal(period * (index + 1), at, 2.5 * Time.FixedDelta));
    }

    /// <summary>An unwired laser rests, warms up and fires; a cannon fires. Over 39 s no part of a round may drift.</summary>
    [Theory]
    [InlineData("laser-cannon", 30)]
    [InlineData("laser-cannon", 60)]
    [InlineData("laser-cannon", 144)]
    [InlineData("aim-laser-cannon", 144)]
    [InlineData("cannon", 30)]
    [InlineData("cannon", 60)]
    [InlineData("cannon", 144)]
    [InlineData("aim-cannon", 144)]
    public void A_timed_launcher_keeps_its_rounds_at_any_frame_rate(string kind, int fps)
    {
        // No round ends on it, where the last frame would decide.
        const float Span = 39;
        game.RefreshRate = fps;
        var room = new RoomSketch("x.\n..\nS.");
        room.Put(kind, 'x').Aimed(Direction8.Up);
        game.Play(room, speed: 1);
        GameMaster.instance.ResetLevel(manualReset: true);
        float start = Time.Elapsed;
        var (warmUps, beams, shots) = (new List<float>(), new List<float>(), new List<float>());
        var (preparing, firing, bullets) = (false, false, 0);
        while (Time.Elapsed - start < Span)
        {
            game.Step();
            float at = Time.Elapsed - start;
            if (Scene.Find<LaserCannon>() is { } laser)
            {
                if (laser.isPreparing && !preparing)
                    warmUps.Add(at);
                if (laser.isFiring && !firing)
                    beams.Add(at);
                (preparing, firing) = (laser.isPreparing, laser.isFiring);
            }
            if (Scene.FindAll<Bullet>().Count() is var count && count > bullets)
                shots.Add(at);
            bullets = count;
        }

        // A rest of 1 game second, and a warm-up and a beam of 1 / (1 + 0.1) s each; or a shot every 2.5 s.
        const float Round = 1 + 2 / 1.1f;
        foreach (
            var (times, period, first) in !kind.Contains("laser")
                ? [(shots, 2.5f, 2.5f)]
                : new[] { (warmUps, Round, 1f), (beams, Round, 1 + 1 / 1.1f) }
        )
        {
            Assert.Equal((int)Math.Ceiling((Span - first) / period), times.Count);
            // A round runs on the step clock, and is seen at the end of a frame.
            Assert.All(times, (at, round) => Assert.Equal(first + period * round, at, 1.01 / fps + Time.FixedDelta));
        }
    }

    [Fact]
    public void A_delay_that_a_timer_arms_in_the_pause_counts_from_the_end_of_the_pause()
    {
        var room = new RoomSketch("tdp\n###\nS..");
        var (delay, probe) = (room.Put("delay", 'd'), room.Put("metal-block", 'p'));
        room.Put("timer", 't').Option(0).LinkTo(delay);
        delay.LinkTo(probe);
        game.Play(room);

        SuspensionManager.Suspend(true);
        game.Run(3);
        SuspensionManager.Suspend(false);
        float start = Time.Elapsed;
        var heard = Wires.Hear(probe);
        game.RunUntil(() => heard.Contains(true), 2);

        Assert.Equal(1 / GameSpeed.Value, Time.Elapsed - start, 0.06);
    }
}
