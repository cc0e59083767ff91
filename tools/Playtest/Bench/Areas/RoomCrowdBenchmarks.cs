using System.Diagnostics;
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>
/// Rooms that any player may publish: as many of one kind as the block budget allows, packed into the rock above the
/// player's corridor, one or two to a cell. A pile carves the crowd's space open and drops the rest from its top row.
/// The kinds that cost the most are always measured; every other kind when its name is asked for ("crowd-every").
/// </summary>
public sealed class RoomCrowdBenchmarks : IBenchmarkSet
{
    const int Width = 16;
    const int Rows = 18;

    /// <summary>The player's corridor with the spawn point, under a floor of rock.</summary>
    const int CorridorCost = Width + 1;

    static readonly string[] Costliest = ["spikeball", "slime", "sawblade", "breakable-block"];

    public IEnumerable<Benchmark> Benchmarks() =>
        [
            .. Costliest.SelectMany(id => new[] { Crowd(id, 1), Crowd(id, 2) }),
            new("crowd-spikeball-pile", () => Measure(Pile("spikeball"))),
            .. LevelEntityPrefabCatalog
                .Kinds.Where(kind => kind.id is not ("spawn" or "goal" or "carve") && !Costliest.Contains(kind.id))
                .SelectMany(kind => new[] { Crowd(kind.id, 1, "crowd-every-"), Crowd(kind.id, 2, "crowd-every-") })
                .Select(benchmark => benchmark with { WhenNamed = true }),
        ];

    static Benchmark Crowd(string id, int perCell, string prefix = "crowd-") =>
        new($"{prefix}{id}-{perCell}", () => Measure(Packed(id, perCell)));

    static RoomSketch Corridor() =>
        new(
            string.Join(
                '\n',
                [.. Enumerable.Repeat(new string('#', Width), Rows + 1), "S" + new string('.', Width - 1)]
            )
        );

    /// <summary>The crowd's cells, from the top row down, each row from the left.</summary>
    static IEnumerable<Vector2Int> Cells() =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Width)
        select new Vector2Int(column - Width / 2, Rows / 2 - row);

    static RoomSketch Packed(string id, int perCell)
    {
        var room = Corridor();
        int count = Math.Min(Rows * Width, (Budget - CorridorCost) / perCell);
        foreach (var cell in Cells().Take(count))
            for (int i = 0; i < perCell; i++)
                room.Put(id, cell);
        return room;
    }

    static RoomSketch Pile(string id)
    {
        var room = Corridor();
        var top = Cells().First();
        room.Put("carve", top - new Vector2Int(0, Rows - 1), Width, Rows);
        for (int i = 0; i < Budget - CorridorCost - Rows * Width; i++)
            room.Put(id, top + new Vector2Int(i % Width, 0));
        return room;
    }

    static int Budget => new GameConstants().blockBudget;

    static IEnumerable<Figure> Measure(RoomSketch room)
    {
        using var game = new TestGame { Draws = true };
        // The first opening in the process compiles the game's code.
        Open(game, room);
        double opening = Open(game, room);
        new Replay(game, Run.JustStart).For(3);
        return
        [
            .. FrameTimes.Of(game).Figures(averageLimit: 4, percentile99Limit: 8),
            new("longest frame while it opens", opening, "ms"),
            new("cost", LevelBuilder.instance.cost, "blocks", Budget),
        ];
    }

    /// <summary>Opens the room as a played level, and times each frame until it takes taps.</summary>
    static double Open(TestGame game, RoomSketch room)
    {
        var frames = new List<double>();
        game.Open(
            BrambleScene.Game,
            () =>
            {
                GlobalSingleton.mode = GameMode.Campaign;
                LevelToLoad.level = new() { serializableLevel = room, campaignInfo = new(World.World_1, 0) };
                GlobalSingleton.skipBlindsOpenOnNextSceneLoad = true;
            }
        );
        while (!Replay.TakesTaps && frames.Count < 600)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return frames.Max();
    }
}
