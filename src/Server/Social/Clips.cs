using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

/// <summary>Recorded clips, which anybody who has the address can watch.</summary>
static class Clips
{
    public const int MaxClipBytes = 32 * 1024 * 1024;
    public const long MaxBytesPerPlayer = 512 * 1024 * 1024;
    const long MaxBodyBytes = MaxClipBytes / 3 * 4 + 1024;
    const int MaxSide = 2048;

    public static void Map(Router router)
    {
        router.Upload(
            "gif/uploadToGiphy",
            Upload,
            MaxBodyBytes,
            (body, folder) => ClipUpload.Read(body, folder, MaxClipBytes, MaxSide)
        );
        router.Public.Get("gif/{clipId}.gif", Watch);
    }

    static GifUploadResponse Upload(Call call)
    {
        var clip = call.Body<ClipUpload>();
        var used = call.Db.ExecuteScalar<long>(
            "SELECT IFNULL(SUM(LENGTH(Gif)), 0) FROM Clips WHERE UserId = @UserId",
            new { call.Me.UserId }
        );
        if (used + clip.Length > MaxBytesPerPlayer)
            throw Refusal.Saying(RefusalReason.NoRoomForClips, "The server has no room for more of your clips.");

        var clipId = RandomNumberGenerator.GetHexString(24, lowercase: true);
        var row = call.Db.ExecuteScalar<long>(
            "INSERT INTO Clips VALUES (@clipId, @UserId, @Ticks, zeroblob(@Length)) RETURNING rowid",
            new
            {
                clipId,
                call.Me.UserId,
                call.Ticks,
                clip.Length,
            }
        );
        // Written into its place in the file, a piece at a time.
        using (var blob = new SqliteBlob((SqliteConnection)call.Db, "Clips", "Gif", row))
            clip.Picture.CopyTo(blob);
        return new() { Url = $"{call.BaseAddress}gif/{clipId}.gif" };
    }

    /// <summary>A clip is read as it is sent, a piece at a time: a slow watcher holds neither a connection nor the whole clip.</summary>
    static Answer Watch(Call call)
    {
        var clipId = call.Segment("clipId");
        (long Row, long Length)[] clips =
        [
            .. call.Db.Query<(long, long)>(
                "SELECT rowid, LENGTH(Gif) FROM Clips WHERE ClipId = @clipId",
                new { clipId }
            ),
        ];
        return clips is [var clip]
            ? Answer.Gif(new StoredBlob(call.Readers, new("Clips", "ClipId", clipId, clip.Row, "Gif"), clip.Length))
            : throw Refusal.NotFound();
    }
}
