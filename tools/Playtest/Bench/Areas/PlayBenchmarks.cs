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
            new("play-press", MeasurePressToMotion),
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

    /// <summary>
    /// The frames from the one in which a press arrives to the first picture in which the animal has left the ground.
    /// A body is drawn between its last two fixed steps, so where a frame runs only one step the picture is that step
    /// behind; and at 144 Hz one frame in six runs none, so the worst of six neighbouring frames is shown there.
    /// </summary>
    static IEnumerable<Figure> MeasurePressToMotion() =>
        [
            new("press to drawn jump, 30 Hz", FramesToJump(30, 0), "fr", 0),
            new("press to drawn jump, 60 Hz", FramesToJump(60, 0), "fr", 0),
            new("press to drawn jump, 120 Hz", FramesToJump(120, 0), "fr", 1),
            new(
                "press to drawn jump, 144 Hz, worst",
                Enumerable.Range(0, 6).Max(frame => FramesToJump(144, frame)),
                "fr",
                1
            ),
        ];

    static int FramesToJump(int fps, int offset)
    {
        const int Patience = 30;
        using var game = new TestGame { Draws = true, RefreshRate = fps };
        double at = 1 + (double)offset / fps;
        var replay = new Replay(
            game.Play(RoomSketch.ToLevel(new RoomSketch("S..............."))),
            Run.Of((0, 0), (at, 0.3))
        );
        var drawn = replay.Player.Object.Add(new DrawnPlace());
        while (replay.Clock < at - 1e-6)
            replay.Step();
        float ground = drawn.Y;
        for (int frames = 0; frames < Patience; frames++)
        {
            replay.Step();
            if (drawn.Y > ground + 1e-3f)
                return frames;
        }
        return Patience;
    }

    /// <summary>Where the object was last drawn, which lies between its last two fixed steps.</summary>
    sealed class DrawnPlace : Renderer
    {
        public float Y { get; private set; }

        protected override void Draw(Painter painter) => Y = Object.Position.Y;
    }
}
