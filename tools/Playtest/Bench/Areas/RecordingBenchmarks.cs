using System.Diagnostics;
using BrambleGlade.Recording;

namespace BrambleGlade.Playtest;

/// <summary>What recording adds to a frame and to the memory, and what saving a full clip takes.</summary>
public sealed class RecordingBenchmarks : IBenchmarkSet
{
    const double Megabyte = 1024 * 1024;

    public IEnumerable<Benchmark> Benchmarks() =>
        [
            new("recording-frames", MeasureFrames),
            new("recording-save-fast", () => MeasureSave(GifQuality.Fast, limit: 3)),
            new("recording-save-best", () => MeasureSave(GifQuality.Best, limit: null)),
        ];

    static IEnumerable<Figure> MeasureFrames()
    {
        using var game = new TestGame { Draws = true }.Play(PlayBenchmarks.Playground());
        game.Tap(Screen.Size / 2);
        var plain = FrameTimes.Of(game);
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        long resident = Resident();
        game.Tap("RecordButton");
        var recording = FrameTimes.Of(game, frames: 1800);
        return
        [
            new("added to the average frame", recording.Average - plain.Average, "ms", Limit: 2),
            new("added to the 99th percentile", recording.Percentile99 - plain.Percentile99, "ms"),
            new(
                "memory added after 40 s",
                (GC.GetTotalMemory(forceFullCollection: true) - memory) / Megabyte,
                "MB",
                Limit: 48
            ),
            new("resident memory added", (Resident() - resident) / Megabyte, "MB", Limit: 48),
        ];
    }

    /// <summary>What the process holds in memory after a full collection, the heap's free space and the native pictures included.</summary>
    static long Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    static IEnumerable<Figure> MeasureSave(GifQuality quality, double? limit)
    {
        using var game = new TestGame().Play(PlayBenchmarks.Playground()).Film(16);
        game.StopFilming();
        (game.Draws, game.WaitsForBackground) = (true, false);
        game.Step(10);
        long start = Stopwatch.GetTimestamp();
        game.Tap(quality.ToString());
        List<double> frames = [];
        while (GifRecorder.instance.state == RecordingState.Processing)
            frames.Add(FrameTimes.Of(game, frames: 1, warmUp: 0).Worst);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        byte[] gif = game.Pictures.ReadBytes($"{ClipFiles.Album}/{game.Pictures.List(ClipFiles.Album).Single()}");
        return
        [
            new("saving 15 s", seconds, "s", limit),
            new("average frame meanwhile", frames.Average(), "ms", Limit: 16),
            new("worst frame meanwhile", frames.Max(), "ms"),
            new("file", gif.Length / Megabyte, "MB"),
        ];
    }
}
