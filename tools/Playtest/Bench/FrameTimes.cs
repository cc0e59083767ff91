using System.Diagnostics;

namespace BrambleGlade.Playtest;

/// <summary>What a stretch of frames cost, in milliseconds and in bytes allocated on the main thread.</summary>
public sealed record FrameTimes(double Average, double Percentile99, double Worst, double BytesPerFrame)
{
    /// <summary>Switch on <see cref="HeadlessHost.Draws"/> first, unless drawing is to be left out.</summary>
    /// <param name="warmUp">Frames to run first, for caches to fill and the code to be optimised.</param>
    /// <param name="beforeFrame">Is neither timed nor counted.</param>
    public static FrameTimes Of(HeadlessHost host, int frames = 600, int warmUp = 600, Action? beforeFrame = null)
    {
        var times = new double[frames];
        long bytes = 0;
        for (int frame = -warmUp; frame < frames; frame++)
        {
            beforeFrame?.Invoke();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Step();
            if (frame < 0)
                continue;
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Array.Sort(times);
        return new(times.Average(), times[frames * 99 / 100], times[^1], (double)bytes / frames);
    }

    public IEnumerable<Figure> Figures(
        double? averageLimit = null,
        double? bytesLimit = null,
        double? percentile99Limit = null
    ) =>
        [
            new("average frame", Average, "ms", averageLimit),
            new("99th percentile", Percentile99, "ms", percentile99Limit),
            new("allocated a frame", BytesPerFrame, "B", bytesLimit),
        ];
}
