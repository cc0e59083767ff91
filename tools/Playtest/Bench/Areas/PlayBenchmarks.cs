using System.Diagnostics;
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>How fast a level replays, how long a room takes to change, and what a frame of play costs.</summary>
public sealed class PlayBenchmarks : IBenchmarkSet
{
    const int ReplaySeconds = 120;

    public IEnumerable<Benchmark> Benchmarks() =>
        [
            new("play-replay", MeasureReplay),
            new("play-room-change", MeasureRoomChange),
            new("play-frames", MeasureFrames),
        ];

    /// <summary>Jumps, flutters and wall jumps without end.</summary>
    static Run Romp =>
        Run.Of([.. Enumerable.Range(0, ReplaySeconds).Select(second => new Press(second * 1.3, second % 4 * 0.3))]);

    /// <summary>A full room: the player's floor, and out of its reach a busy gallery.</summary>
    internal static RoomSketch Playground()
    {
        var room = new RoomSketch(
            """
            .p............q.
            .b............e.
            ssssssssssssssss
            ..k..k....k..k..
            ................
            ................
            ..j...........j.
            cccccccccccccccc
            ################
            ................
            ................
            ................
            ................
            ................
            ................
            ................
            ................
            ......./\.......
            ....../##\......
            S..../####\.....
            """
        );
        room.Put("portal", 'p').PointAt(room.At('q'));
        room.Put("bubble", 'b').PointAt(room.At('e'));
        room.Put("conveyor-belt", 'c');
        room.PutEach("slime", 's');
        room.PutEach("spikeball", 'k');
        room.PutEach("jump-pad", 'j');
        return room;
    }

    static IEnumerable<Figure> MeasureReplay()
    {
        using var game = new TestGame();
        long start = Stopwatch.GetTimestamp();
        var replay = game.Replay(Playground(), Romp, ReplaySeconds);
        double share = Stopwatch.GetElapsedTime(start).TotalSeconds / replay.Trace[^1].T;
        return
        [
            new("a second of play, without drawing", share * 1000, "ms", Limit: 1000 / 50),
            new("times real time", 1 / share, "x"),
        ];
    }

    static IEnumerable<Figure> MeasureRoomChange()
    {
        using var game = new TestGame { Draws = true }.Play(RoomSketch.ToLevel(Playground(), Playground()));
        var times = Enumerable.Range(1, 20).Select(ChangeRoom).ToList();
        return
        [
            new("first, with its frame", times[0], "ms", Limit: 30),
            new("worst of 20", times.Max(), "ms", Limit: 30),
        ];

        double ChangeRoom(int turn)
        {
            long start = Stopwatch.GetTimestamp();
            LevelBuilder.instance.SetRoomIndex(turn % 2);
            Play.GameMaster.instance.PlayLevel();
            game.Step();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    static IEnumerable<Figure> MeasureFrames()
    {
        using var game = new TestGame { Draws = true }.Play(Playground());
        int frame = 0;
        return
        [
            .. FrameTimes.Of(game, beforeFrame: Touch).Figures(averageLimit: 4, bytesLimit: 2048, percentile99Limit: 8),
        ];

        void Touch()
        {
            if (frame++ % 80 == 0)
                game.Press(Screen.Size / 2);
            else if (frame % 80 == 50)
                game.Release(Screen.Size / 2);
        }
    }
}
