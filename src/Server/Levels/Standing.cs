namespace BrambleGlade.Server;

/// <summary>What one player has done in one level.</summary>
sealed class Standing
{
    public string UserId { get; init; } = "";
    public string LevelId { get; init; } = "";
    public bool HasPlayed { get; set; }
    public bool HasEverLiked { get; set; }
    public LevelOpinion Opinion { get; set; }
    public int? BestTime { get; set; }
    public int EndlessTurns { get; set; }

    /// <summary>This player's deaths that count towards the level's difficulty, up to a bound.</summary>
    public int RatedDeaths { get; set; }

    /// <summary>Whether this player has yet to die in the level or to win it.</summary>
    public bool HasNotTried => RatedDeaths == 0 && BestTime is null;

    public static Standing Of(Call call, StoredLevel level) =>
        call.Db.QuerySingleOrDefault<Standing>(
            "SELECT * FROM Standings WHERE UserId = @UserId AND LevelId = @LevelId",
            new { call.Me.UserId, level.LevelId }
        ) ?? new() { UserId = call.Me.UserId, LevelId = level.LevelId };

    public void Store(Work work) =>
        work.Db.Execute(
            """
            REPLACE INTO Standings (UserId, LevelId, HasPlayed, HasEverLiked, Opinion, BestTime, EndlessTurns, RatedDeaths)
            VALUES (@UserId, @LevelId, @HasPlayed, @HasEverLiked, @Opinion, @BestTime, @EndlessTurns, @RatedDeaths)
            """,
            this
        );
}
