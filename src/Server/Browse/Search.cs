namespace BrambleGlade.Server;

/// <summary>Finds levels by share code or by a part of their name, and players by nickname and identifier.</summary>
static class Search
{
    const int MaxResults = 30;

    /// <summary>A part of a name that this many levels share is common enough to be met soon in the list's order.</summary>
    const int CommonMatches = 500;

    /// <summary>How far down the list a common part is looked for before its levels are all sorted.</summary>
    const int CommonPartReach = 2000;

    /// <summary>The index knows parts of names from three characters.</summary>
    const int ShortestIndexedPart = 3;

    /// <summary>A shorter part is looked for among so many of the best liked levels only.</summary>
    const int ShortPartReach = 1000;

    public static void Map(Router router)
    {
        router.Get(
            "search/level/{query}",
            call => new LevelSearchResponse { levels = Levels(call, call.Segment("query").Trim()) }
        );
        router.Get("search/user/{nickname}/{identifier?}", Players);
    }

    /// <summary>The level whose share code it is first, then the best liked whose names hold it.</summary>
    static List<LevelInfoDTO> Levels(Work work, string query)
    {
        List<string> ids =
        [
            .. work.Db.Query<string>(
                "SELECT LevelId FROM Levels WHERE LevelId = @query AND Published = 1",
                new { query }
            ),
        ];
        ids.AddRange(Named(work, query).Where(id => !ids.Contains(id)).Take(MaxResults - ids.Count));
        return LevelList.Entries(work, ids);
    }

    static List<string> Named(Work work, string part)
    {
        if (part.Length < ShortestIndexedPart)
            return Near(work, part, ShortPartReach);

        var phrase = $"\"{part.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";
        var matches = work.Db.ExecuteScalar<int>(
            "SELECT COUNT(*) FROM (SELECT 1 FROM LevelNames WHERE LevelNames MATCH @phrase LIMIT @CommonMatches)",
            new { phrase, CommonMatches }
        );
        if (matches == CommonMatches && Near(work, part, CommonPartReach) is { Count: MaxResults } near)
            return near;
        // CROSS JOIN keeps SQLite from reading the whole list in its order to find the few.
        return
        [
            .. work.Db.Query<string>(
                $"""
                SELECT l.LevelId FROM LevelNames n CROSS JOIN Levels l ON l.LevelId = n.LevelId
                WHERE n.LevelNames MATCH @phrase AND l.Published = 1 ORDER BY {Feeds.MostLikedFirst} LIMIT @MaxResults
                """,
                new { phrase, MaxResults }
            ),
        ];
    }

    /// <summary>Those among the best liked levels whose names hold the part, read in the list's order until enough were found.</summary>
    static List<string> Near(Work work, string part, int reach) =>
        [
            // The levels come out of the inner list in its order: a subquery with a LIMIT is read as it is.
            .. work.Db.Query<string>(
                $"""
                SELECT LevelId FROM (
                  SELECT l.LevelId, l.Name FROM Levels l WHERE l.Published = 1 ORDER BY {Feeds.MostLikedFirst} LIMIT @reach
                )
                WHERE INSTR(LOWER(Name), LOWER(@part)) LIMIT @MaxResults
                """,
                new
                {
                    part,
                    reach,
                    MaxResults,
                }
            ),
        ];

    static PlayerSearchResponse Players(Call call)
    {
        var players = call.Db.Query<Account>(
            """
            SELECT * FROM Accounts WHERE Nickname = @nickname AND (@identifier = '' OR Identifier = @identifier)
            ORDER BY LastActive DESC LIMIT @MaxResults
            """,
            new
            {
                nickname = call.Segment("nickname").Trim(),
                identifier = call.Segment("identifier").Trim(),
                MaxResults,
            }
        );
        return new() { profiles = [.. players.Select(player => player.AsListEntry<ProfileInfoDTO>())] };
    }
}
