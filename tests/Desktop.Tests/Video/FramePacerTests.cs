/*
 * Checks that FramePacer holds 60 frames a second through late wake-ups and after a stall.
 */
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

        // 600 beats are 10 seconds, though each sleep ran up to 2 ms over.
        Assert.Equal(10, now, tolerance: 0.01);
    }

    [Fact]
    public void A_stall_is_counted_in_full_and_not_rushed_after()
    {
        var pacer = new FramePacer();

        Assert.Equal((0, 1), (pacer.SecondsToSleep(1, 60), pacer.CountFrame(1, 60)));
        // The beat restarts at the late frame, so 1 ms later the rest of it remains.
        Assert.Equal(Beat - 0.001, pacer.SecondsToSleep(1.001, 60), precision: 9);
    }
}
