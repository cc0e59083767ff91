/*
 * Keeps one row for each campaign level, with the fastest time and the player who set it. Both
 * routes read the level from the path through LevelOf, which refuses one that does not exist.
 * Upload lets the database decide whether a time is a record, and Best answers with the time as
 * text. Backups uses Exists to check uploaded progress.
 */
namespace BrambleGlade.Server;

/// <summary>The world's best time in each campaign level.</summary>
static class CampaignRecords
{
    /// <summary>
    /// Worlds and positions count from zero, so world 2, index 11 is the last level, and world 3 or
    /// index 12 does not exist.
    /// </summary>
    const int Worlds = 3;
    const int LevelsPerWorld = 12;

    public static void Map(Router router)
    {
        router.Get("highscore/campaign/{world}/{index}/best", Best);
        router.Proven.Post<Score>("highscore/campaign/{world}/{index}/upload", Upload);
    }

    public static bool Exists(int world, int index) => world is >= 0 and < Worlds && index is >= 0 and < LevelsPerWorld;

    static string Best(Call call)
    {
        var (world, index) = LevelOf(call);
        // The nullable type tells a level without a record, which has no row, from one with a
        // time. The former is answered with "-1".
        var time = call.Db.ExecuteScalar<int?>(
            "SELECT Time FROM CampaignRecords WHERE World = @world AND Position = @index",
            new { world, index }
        );
        // The game reads a float and cuts it off at the hundredths: without the extra digit, 7.07 would show as 7.06.
        return time is null ? "-1" : RunTime.AsDecimal(time.Value) + "1";
    }

    // The proof was checked before the turn.
    static void Upload(Call call)
    {
        var (world, index) = LevelOf(call);
        var score = call.Body<Score>();
        // The first time for a level is inserted. After that only a strictly faster one replaces
        // holder and time together, so an equal time leaves the record with whoever set it first.
        call.Db.Execute(
            """
            INSERT INTO CampaignRecords VALUES (@world, @index, @UserId, @time)
            ON CONFLICT DO UPDATE SET UserId = @UserId, Time = @time WHERE @time < Time
            """,
            new
            {
                world,
                index,
                call.Me.UserId,
                time = RunTime.Of(score.Seconds, score.Milliseconds),
            }
        );
    }

    static (int World, int Index) LevelOf(Call call)
    {
        var (world, index) = (Call.Number(call.Segment("world")), Call.Number(call.Segment("index")));
        return Exists(world, index) ? (world, index) : throw Refusal.NotFound();
    }

    sealed record Score(int Milliseconds, int Seconds) : RequestBody;
}
