using BrambleGlade.Levels;

namespace BrambleGlade.Headless;

/// <summary>A room with one of every kind, each with no more than its id and its place, above a corridor for the player.</summary>
public static class KindGallery
{
    const int Columns = 7;

    public static RoomSketch Room()
    {
        string air = new('.', 16);
        var room = new RoomSketch(
            string.Join('\n', [.. Enumerable.Repeat(air, 17), new('#', 16), air, "S..............."])
        );
        foreach (
            var (index, kind) in LevelEntityPrefabCatalog
                .Kinds.Where(kind => kind.id is not ("spawn" or "carve"))
                .Index()
        )
        {
            var cell = new Vector2Int(index % Columns * 2 - 7, 8 - index / Columns * 2);
            var record = room.Put(kind.id, cell, width: kind.fixedCenter ? 2 : 1);
            if (kind.point != SecondPoint.None)
                record.PointAt(record.centerPosition + new Vector2(1, 1));
        }
        return room;
    }
}
