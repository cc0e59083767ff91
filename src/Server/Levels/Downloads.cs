using Newtonsoft.Json.Linq;

namespace BrambleGlade.Server;

/// <summary>What anybody may read of a published level: its file, its picture and its statistics.</summary>
static class Downloads
{
    const int Unknown = -1;

    public static void Map(Router router)
    {
        router.Public.Get("level/{levelId}/download", call => Pack<LevelDownloadResponse>(call, StoredLevel.Of(call)));
        router.Public.Get("level/{levelId}/img", call => Answer.Gif(Thumbnail(call, StoredLevel.Of(call))));
        router.Public.Get("level/{levelId}/stats", Stats);
    }

    public static T Pack<T>(Work work, StoredLevel level)
        where T : LevelDownloadResponse, new() =>
        new()
        {
            SerializedLevel = Wire.Read<JObject>(
                work.Db.QuerySingle<string>(
                    "SELECT Json FROM LevelFiles WHERE LevelId = @LevelId",
                    new { level.LevelId }
                )
            ),
            PublishedLevelMeta = JObject.FromObject(level.AsMeta()),
        };

    public static byte[] Thumbnail(Work work, StoredLevel level) =>
        work.Db.QuerySingle<byte[]>("SELECT Thumbnail FROM LevelFiles WHERE LevelId = @LevelId", new { level.LevelId });

    static LevelStatsResponse Stats(Call call)
    {
        var level = StoredLevel.Of(call);
        return new()
        {
            ClearRate = level.Plays == 0 ? 0 : (float)level.Wins / level.Plays,
            Plays = level.Plays,
            Likes = level.Likes,
            Wins = level.Wins,
            // Jumps are reported with wins only.
            AvgJumps = Average(level.Jumps, level.Wins),
            AvgDeaths = Average(level.Deaths, level.Plays),
            TotalJumps = int.CreateSaturating(level.Jumps),
            TotalDeaths = level.Deaths,
            Record = RunTime.AsDecimal(level.Record ?? 0),
            RecordHolderId = level.RecordHolderId,
            RecordHolderNicknameAndIdentifier = level.RecordHolderId is { } holder
                ? Account.Find(call, holder).FullName
                : "?",
            Difficulty = level.Difficulty,
        };
    }

    static int Average(long total, int count) => count == 0 ? Unknown : (int)Math.Round((double)total / count);
}
