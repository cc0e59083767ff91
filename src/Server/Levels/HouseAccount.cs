namespace BrambleGlade.Server;

/// <summary>The creator of the starter levels. It has no token, so nobody can act as it.</summary>
static class HouseAccount
{
    public const string UserId = "house";

    /// <summary>Publishes the levels whose names it has not published before; the first becomes the newest.</summary>
    public static void Publish(Work work, IEnumerable<StarterLevel> levels)
    {
        work.Db.Execute(
            """
            INSERT OR IGNORE INTO Accounts (UserId, Nickname, Identifier, Color, CreatedOn, LastActive)
            VALUES (@UserId, 'Bramble', 1, '#5CC96B', @Ticks, @Ticks)
            """,
            new { UserId, work.Ticks }
        );

        var known = work
            .Db.Query<string>("SELECT Name FROM Levels WHERE CreatorId = @UserId", new { UserId })
            .ToHashSet();
        foreach (var (index, level) in levels.Where(level => known.Add(level.Name)).Index())
        {
            var earlier = new Work(work.Db, work.Now.AddSeconds(-1 - index), work.Luck, work.Readers);
            var upload = new LevelUpload(
                level.Name,
                Wire.ApplicationVersion,
                level.Json,
                level.Thumbnail,
                level.MiniThumbnail
            );
            try
            {
                Publishing.Publish(work, upload.Store(earlier, UserId, level.Difficulty));
            }
            catch (Refusal refusal)
            {
                throw new InvalidDataException($"The starter level \"{level.Name}\" was refused: {refusal.Message}");
            }
        }
    }
}
