using System.Diagnostics;
using BrambleGlade.Editor;
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>The editor at the full block budget, drawn on the CPU at 540×960.</summary>
public sealed class EditorBenchmarks : IBenchmarkSet
{
    const int Frames = 300;

    public IEnumerable<Benchmark> Benchmarks() =>
        [
            new("editor-drag-carve", () => Dragging("carve", resizing: false)),
            new("editor-drag-blocks", () => Dragging("block", resizing: false)),
            new("editor-resize-blocks", () => Dragging("block", resizing: true)),
            new("editor-save", Saving),
        ];

    /// <summary>A carve over the whole field, and blocks over nearly as much.</summary>
    static TestGame FullRoom()
    {
        var room = new RoomSketch("#");
        room.Put("carve", new(-8, -10), 16, 20);
        room.Put("block", new(-7, -10), 14, 20);
        return new TestGame { Draws = true }.Load(room);
    }

    /// <summary>The finger swings to and fro, and reaches another cell in every third frame.</summary>
    static IEnumerable<Figure> Dragging(string id, bool resizing)
    {
        using var game = FullRoom();
        var entity = LevelBuilder.instance.levelEntities.Find(each => each.id == id)!;
        game.OpenTab(entity.kind.requiredTab);
        game.TapInRoom(entity.centerPosition);
        var start = resizing ? entity.GetScaleGizmoPosition(Direction4.Right) : entity.centerPosition;
        game.Press(EditorGestures.PixelOf(start));
        int frame = 0;
        void Swing() => game.MoveTo(EditorGestures.PixelOf(start - Vector2.UnitX * Maths.PingPong(frame++ / 3f, 3)));
        return FrameTimes.Of(game, Frames, warmUp: Frames, Swing).Figures(averageLimit: 8);
    }

    static IEnumerable<Figure> Saving()
    {
        using var game = FullRoom();
        double Save()
        {
            long start = Stopwatch.GetTimestamp();
            Garage.SaveWorkInProgressLevel();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return
        [
            new("the first save", Save(), "ms", 100),
            new("a save with its thumbnails", Enumerable.Range(0, 10).Average(_ => Save()), "ms", 100),
        ];
    }
}
