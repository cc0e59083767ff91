namespace BrambleGlade.Server;

/// <summary>Finds levels by share code or by a part of their name, and players by nickname and identifier.</summary>
static class Search
{
    const int MaxResults = 30;

    static readonly LevelList Matching = new(
        "(l.LevelId = @value OR INSTR(LOWER(l.Name), LOWER(@value)))",
        $"l.LevelId = @value DESC, {Feeds.MostLikedFirst}"
    );

    public static void Map(Router router)
    {
        router.Get(
            "search/level/{query}",
            call => new LevelSearchResponse
            {
                levels = Matching.Read(call, Page.Of(0, MaxResults), call.Segment("query").Trim()),
            }
        );
        router.Get("search/user/{nickname}/{identifier?}", Players);
    }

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
