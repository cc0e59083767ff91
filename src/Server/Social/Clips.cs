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

    /// <summary>
    /// A clip is read by a connection of its own, a piece at a time while it is sent: neither memory nor the other
    /// requests, which go on meanwhile, have to hold it whole.
    /// </summary>
    static Answer Watch(Call call)
    {
        (long Row, long Length)[] clips =
        [
            .. call.Db.Query<(long, long)>(
                "SELECT rowid, LENGTH(Gif) FROM Clips WHERE ClipId = @clipId",
                new { clipId = call.Segment("clipId") }
            ),
        ];
        if (clips is not [var clip])
            throw Refusal.NotFound();
        var reader = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = ((SqliteConnection)call.Db).DataSource,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ConnectionString
        );
        try
        {
            reader.Open();
            return Answer.Gif(new StoredClip(reader, new SqliteBlob(reader, "Clips", "Gif", clip.Row, readOnly: true)));
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    /// <summary>A clip's bytes in the database, which close their connection with them.</summary>
    sealed class StoredClip(SqliteConnection connection, SqliteBlob blob) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => blob.Length;

        public override long Position
        {
            get => blob.Position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => blob.Read(buffer, offset, count);

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                blob.Dispose();
                connection.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
