namespace BrambleGlade.Desktop.Tests;

public sealed class FramePacerTests
{
    const double Beat = 1.0 / 60;

    [Fact]
    public void Oversleeping_costs_neither_rate_nor_evenness()
    {
        var (pacer, jitter, now) = (new FramePacer(), new Random(1), 0.0);

        for (int frame = 0; frame < 600; frame++)
        {
            now += pacer.SecondsToSleep(now, 60) + jitter.NextDouble() * 0.002;
            Assert.Equal(Beat, pacer.CountFrame(now, 60));
            now += 0.005;
        }

        Assert.Equal(10, now, tolerance: 0.01);
    }

    [Fact]
    public void A_stall_is_counted_in_full_and_not_rushed_after()
    {
        var pacer = new FramePacer();

        Assert.Equal((0, 1), (pacer.SecondsToSleep(1, 60), pacer.CountFrame(1, 60)));
        Assert.Equal(Beat - 0.001, pacer.SecondsToSleep(1.001, 60), precision: 9);
    }

    /// <summary>Every display from 24 to 360 Hz, at full rate and at the low-power one.</summary>
    [Fact]
    public void At_rest_each_frame_lasts_a_whole_number_of_the_display_s_at_no_fewer_than_sixty_a_second()
    {
        foreach (int target in new[] { 120, 60 })
            for (int display = 24; display <= 360; display++)
            {
                double rate = FramePacer.RestingRate(target, display);
                double share = display / rate;
                Assert.True(
                    rate == Math.Min(target, display) || Math.Abs(share - Math.Round(share)) < 1e-9,
                    $"{rate} a second on a display of {display} Hz"
                );
                Assert.InRange(rate, Math.Min(Math.Min(target, display), Screen.RestingFrameRate), target);
            }
        Assert.Equal(
            [60, 72, 60, 75, 90, 82.5],
            new[] { 120, 144, 60, 75, 90, 165 }.Select(hz => FramePacer.RestingRate(120, hz))
        );
    }
}
