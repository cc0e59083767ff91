namespace BrambleGlade.Server;

/// <summary>Answers a player's request for everything that the server holds about them, but for their tokens' hashes.</summary>
static class DataExport
{
    /// <summary>
    /// The Account section selects every column, so a column added to Accounts is exported without
    /// a change here; the other sections name theirs. A contest run stores only its contest's id,
    /// so the join supplies the level.
    /// </summary>
    static readonly Dictionary<string, string> Sections = new()
    {
        ["Account"] = "SELECT * FROM Accounts WHERE UserId = @UserId",
        ["Campaign"] = "SELECT World, Position, Seconds, Milliseconds FROM CampaignProgress WHERE UserId = @UserId",
        ["CampaignRecords"] = "SELECT World, Position, Time FROM CampaignRecords WHERE UserId = @UserId",
        ["PublishedLevels"] = "SELECT LevelId, Name, CreatedOn, CoinsInvested FROM Levels WHERE CreatorId = @UserId",
        ["PlayedLevels"] =
            "SELECT LevelId, HasPlayed, Opinion, BestTime, EndlessTurns FROM Standings WHERE UserId = @UserId",
        ["ContestRuns"] =
            "SELECT LevelId, Time, SetOn FROM ContestRuns JOIN Contests ON Id = ContestId WHERE UserId = @UserId",
        ["Follows"] = "SELECT FollowedId, CreatedOn FROM Follows WHERE UserId = @UserId",
        ["Rewards"] = "SELECT Amount, LevelName, Description, CreatedOn FROM Rewards WHERE UserId = @UserId",
        ["Notifications"] = "SELECT Title, Body, IsRead, CreatedOn FROM Notifications WHERE UserId = @UserId",
        ["Clips"] = "SELECT ClipId, CreatedOn FROM Clips WHERE UserId = @UserId",
    };

    public static void Map(Router router) =>
        router.Get(
            "user/rightToAccessRequest",
            call => Sections.ToDictionary(section => section.Key, section => Rows(call, section.Value))
        );

    /// <summary>
    /// Untyped Dapper rows can be read as dictionaries, so the queries need no classes of their
    /// own.
    /// </summary>
    static List<Dictionary<string, object?>> Rows(Call call, string sql) =>
        [
            .. call
                .Db.Query(sql, new { call.Me.UserId })
                .Cast<IDictionary<string, object?>>()
                .Select(row => row.ToDictionary(cell => cell.Key, cell => Readable(cell.Key, cell.Value))),
        ];

    /// <summary>
    /// Ticks are told from other whole numbers, such as Amount, by the column's name alone. A time
    /// column under another name would go out as a bare number. NULL stays null.
    /// </summary>
    static object? Readable(string column, object? value) =>
        column is "CreatedOn" or "SetOn" or "LastActive" && value is long ticks ? Work.Time(ticks) : value;
}
