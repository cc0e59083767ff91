namespace BrambleGlade.Levels;

/// <summary>
/// Levels come from strangers, so each is checked before anything is built from it. The bounds lie far above the
/// block budget: they stop a file that would hang the game, never a level made by hand.
/// </summary>
public static class LevelSoundness
{
    public const int MostCharacters = 8_000_000;
    public const int DeepestNesting = 16;
    public const int MostRooms = 4;
    public const int MostRecordsInRoom = 5000;
    public const int MostCellsInRoom = 30_000;
    public const int MostLinksInRoom = 20_000;

    /// <summary>How far outside the room a corner or a second point may lie, in tiles.</summary>
    public const int Margin = 16;

    /// <summary>What is wrong with the level, for the log; none for a sound one.</summary>
    public static string? FindProblem(SerializableLevel? level)
    {
        if (level?.rooms is null)
            return "There is no list of rooms.";
        if (level.rooms.Count > MostRooms)
            return $"There are more than {MostRooms} rooms.";
        if (
            level.palette is { } colors
            && !new[] { colors.main, colors.sub, colors.wall, colors.pattern }.All(IsFinite)
        )
            return "A colour is not a number.";
        return level.rooms.Select(FindProblem).FirstOrDefault(problem => problem is not null);
    }

    public static bool IsSound(this SerializableLevel? level) => FindProblem(level) is null;

    static string? FindProblem(List<LevelEntity.SerializableData>? room)
    {
        if (room is null || room.Contains(null!))
            return "A room or an entity is null.";
        if (room.Count > MostRecordsInRoom)
            return "A room holds too many entities.";
        if (!room.All(IsInPlace))
            return "An entity has no size, or lies far outside its room.";
        if (room.Sum(CellsOf) > MostCellsInRoom)
            return "A room's entities cover too much.";
        return room.Sum(record => record.connectedEntities?.Count ?? 0) > MostLinksInRoom
            ? "A room holds too many links."
            : null;
    }

    static bool IsInPlace(LevelEntity.SerializableData record)
    {
        // A rectangle contains no point that is not a number.
        var near = Room.Field.Grown(Margin);
        if (
            record is not { _bottomLeft: { } low, _topRight: { } high }
            || !near.Contains(low.ToVector2())
            || !near.Contains(high.ToVector2())
        )
            return false;
        var center = record._centerPosition?.ToVector2() ?? (low.ToVector2() + high.ToVector2()) / 2;
        return record.topRight - record.bottomLeft is { X: > 0, Y: > 0 }
            && near.Contains(center)
            && near.Contains(center + (record.gizmoOffset?.ToVector2() ?? default));
    }

    /// <summary>The way to a second point counts too, since a firebar fills it with fires.</summary>
    static int CellsOf(LevelEntity.SerializableData record)
    {
        var size = record.topRight - record.bottomLeft;
        return size.X * size.Y + (int)(record.gizmoOffset?.ToVector2().Length() ?? 0);
    }

    static bool IsFinite(SerializeableColor? entry) =>
        entry?.color is not { } color || float.IsFinite(color.R + color.G + color.B + color.A);
}
