namespace BrambleGlade.Server;

/// <summary>What anybody may read of a published level: its file, its picture and its statistics.</summary>
static class Downloads
{
    const int Unknown = -1;

    public static void Map(Router router)
    {
        router.Public.Get("level/{levelId}/download", call => Download(call, StoredLevel.Of(call)));
        router.Public.Get("level/{levelId}/img", call => Answer.Gif(FilesOf(call, StoredLevel.Of(call)).Thumbnail));
        router.Public.Get("level/{levelId}/stats", Stats);
    }

    /// <summary>
    /// The level's file as it was stored, checked and compacted at its upload, and its details. Neither is parsed, and
    /// the file is read only as it is sent, after the turn.
    /// </summary>
    static Answer Download(Call call, StoredLevel level) =>
        Answer.Json(["{", .. Members(level, FilesOf(call, level).Level), "}"]);

    /// <summary>The members of a <see cref="LevelDownloadResponse"/>, for a JSON object that may hold more.</summary>
    public static object[] Members(StoredLevel level, StoredBlob file) =>
        [
            $"\"{nameof(LevelDownloadResponse.PublishedLevelMeta)}\":{Wire.Write(level.AsMeta())},",
            $"\"{nameof(LevelDownloadResponse.SerializedLevel)}\":",
            file,
        ];

    /// <summary>The stored files of a level, to be read after the turn.</summary>
    public static (StoredBlob Level, StoredBlob Thumbnail) FilesOf(Work work, StoredLevel level)
    {
        var files = work.Db.QuerySingle<(long Row, long Json, long Thumbnail)>(
            "SELECT rowid, octet_length(Json), length(Thumbnail) FROM LevelFiles WHERE LevelId = @LevelId",
            new { level.LevelId }
        );
        return (File("Json", files.Json), File("Thumbnail", files.Thumbnail));

        StoredBlob File(string column, long length) =>
            new(work.Readers, new("LevelFiles", "LevelId", level.LevelId, files.Row, column), length);
    }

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
