using BrambleGlade.Entities;
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>A frame of a room at the full block budget, with bullets, lasers, belts and a hundred links.</summary>
public sealed class EntityBenchmarks : IBenchmarkSet
{
    const int Links = 100;

    public IEnumerable<Benchmark> Benchmarks() => [new("entities-full-room", Measure)];

    static RoomSketch FullRoom()
    {
        var room = new RoomSketch(
            """
            c...............
            c...............
            c...............
            c...............
            c...............
            c...............
            c...............
            c...............
            l...............
            l...............
            tttttttttttttttt
            bbbbbbbbbbbbbbbb
            bbbbbbbbbbbbbbbb
            bbbbbbbbbbbbbbbb
            bbbbbbbbbbbbbbbb
            gggggggggggggggg
            pppppppooooooo##
            ................
            ................
            S...............
            """
        );
        room.Put("conveyor-belt", 't');
        room.Put("breakable-block", 'b');
        room.PutEach("laser-cannon", 'l').ForEach(laser => laser.Aimed(Direction8.Right));
        var clocks = room.PutEach("oscillator", 'o');
        foreach (var cannon in room.PutEach("cannon", 'c'))
            clocks[0].Option(0).LinkTo(cannon.Aimed(Direction8.Right));
        var (supplies, gates) = (room.PutEach("power-supply", 'p'), room.PutEach("logic-gate", 'g'));
        for (int link = 0; link < Links; link++)
            supplies[link / gates.Count].LinkTo(gates[link % gates.Count]);

        int cost = room.Records.Sum(record =>
            (record.topRight.X - record.bottomLeft.X) * (record.topRight.Y - record.bottomLeft.Y)
        );
        room.Put("ghost-block", room.AreaOf('b').Min.RoundVector2ToInt(), 16, 4);
        for (cost += 64; cost + 16 <= new GameConstants().blockBudget; cost += 16)
            room.Put("block", room.AreaOf('b').Min.RoundVector2ToInt(), 16);
        return room;
    }

    static IEnumerable<Figure> Measure()
    {
        using var game = new TestGame { Draws = true }.Play(FullRoom());
        new Replay(game, Run.JustStart).For(3);
        return
        [
            .. FrameTimes.Of(game).Figures(averageLimit: 4, bytesLimit: 2048, percentile99Limit: 8),
            new("cost", LevelBuilder.instance.cost, "blocks"),
            new("bullets in flight", Bullet.GetBulletCount(), ""),
        ];
    }
}
