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

    // What one turn writes of a clip.
    const int PieceBytes = 1024 * 1024;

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
        call.Db.Execute("INSERT INTO UnwrittenClips VALUES (@clipId)", new { clipId });
        // Written into its place in the file a piece at a time, each in a turn of its own, so that others' turns come
        // between the pieces. Nobody can watch it before it is whole.
        clip.Picture.Position = 0;
        var piece = new byte[PieceBytes];
        call.InTurns(
            work =>
            {
                var read = clip.Picture.ReadAtLeast(piece, piece.Length, throwOnEndOfStream: false);
                if (read > 0)
                {
                    using var blob = new SqliteBlob((SqliteConnection)work.Db, "Clips", "Gif", row);
                    blob.Position = clip.Picture.Position - read;
                    blob.Write(piece, 0, read);
                    return true;
                }
                work.Db.Execute("DELETE FROM UnwrittenClips WHERE ClipId = @clipId", new { clipId });
                return false;
            },
            undo: work => work.Db.Execute("DELETE FROM Clips WHERE rowid = @row", new { row })
        );
        return new() { Url = $"{call.BaseAddress}gif/{clipId}.gif" };
    }

    /// <summary>Drops the clips whose writing was cut off, as by a stop of the server.</summary>
    public static void DropUnwritten(Work work) =>
        work.Db.Execute("DELETE FROM Clips WHERE ClipId IN (SELECT ClipId FROM UnwrittenClips)");

    /// <summary>A clip is read as it is sent, a piece at a time: a slow watcher holds neither a connection nor the whole clip.</summary>
    static Answer Watch(Call call)
    {
        var clipId = call.Segment("clipId");
        (long Row, long Length)[] clips =
        [
            .. call.Db.Query<(long, long)>(
                """
                SELECT rowid, LENGTH(Gif) FROM Clips
                WHERE ClipId = @clipId AND NOT EXISTS (SELECT 1 FROM UnwrittenClips u WHERE u.ClipId = @clipId)
                """,
                new { clipId }
            ),
        ];
        return clips is [var clip]
            ? Answer.Gif(new StoredBlob(call.Readers, new("Clips", "ClipId", clipId, clip.Row, "Gif"), clip.Length))
            : throw Refusal.NotFound();
    }
}
