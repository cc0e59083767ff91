namespace BrambleGlade.Playtest;

/// <summary>Every room of the campaign and of the starter levels, as it waits for the first tap.</summary>
sealed class LevelShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        from level in ShippedLevel.All
        where File.Exists(level.RunPath)
        from room in Enumerable.Range(0, InputFile.Run(level.RunPath).Rooms.Length)
        let name = level.Name.Replace("/level_", "-").Replace('/', '-').Replace('_', '-').ToLowerInvariant()
        select new Shot($"level-{name}-room-{room}", game => Show(game, level, room));

    static void Show(TestGame game, ShippedLevel shipped, int room)
    {
        // The other rooms stay, so that the goal is a door where it should be one.
        var level = InputFile.Level(shipped.LevelPath);
        level.rooms.Take(room).ToList().ForEach(earlier => earlier.Clear());
        game.Play(level).Run(1.5f);
    }
}
