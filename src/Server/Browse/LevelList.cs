namespace BrambleGlade.Server;

/// <summary>One selection and ordering of the published levels, which its clauses call <c>l</c>.</summary>
sealed record LevelList(string Where, string OrderBy, string From = "Levels l")
{
    /// <summary>A page of the list. The clauses may name the argument as <c>@value</c>.</summary>
    public List<LevelInfoDTO> Read(Work work, Page page, object? value = null)
    {
        // The page is cut first, so that the rows before it cost no joins.
        var ids = work.Db.Query<string>(
            $"SELECT l.LevelId FROM {From} WHERE l.Published = 1 AND {Where} ORDER BY {OrderBy} LIMIT @Size OFFSET @From",
            new
            {
                page.Size,
                page.From,
                value,
            }
        );
        return Entries(work, [.. ids]);
    }

    /// <summary>The list entries of some levels, in the order given. Their small pictures are read after the turn.</summary>
    public static List<LevelInfoDTO> Entries(Work work, List<string> ids)
    {
        var levels = work
            .Db.Query<StoredLevel>(
                """
                SELECT l.*, a.Nickname, a.Identifier
                FROM Levels l JOIN Accounts a ON a.UserId = l.CreatorId
                WHERE l.LevelId IN @ids
                """,
                new { ids }
            )
            .ToDictionary(level => level.LevelId);
        List<LevelInfoDTO> entries = [.. ids.Select(id => levels[id].AsListEntry())];
        work.ReadAfterTurn(db =>
        {
            var pictures = db.Query<(string LevelId, byte[] Picture)>(
                    "SELECT LevelId, MiniThumbnail FROM LevelFiles WHERE LevelId IN @ids",
                    new { ids }
                )
                .ToDictionary(file => file.LevelId, file => file.Picture, StringComparer.OrdinalIgnoreCase);
            foreach (var entry in entries)
                entry.MiniThumbnail = pictures.GetValueOrDefault(entry.LevelId);
        });
        return entries;
    }
}
