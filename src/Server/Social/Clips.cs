using System.Security.Cryptography;

namespace BrambleGlade.Server;

/// <summary>Recorded clips, which anybody who has the address can watch.</summary>
static class Clips
{
    const int MaxClipBytes = 32 * 1024 * 1024;
    const int MaxBodyBytes = MaxClipBytes / 3 * 4 + 1024;
    const long MaxBytesPerPlayer = 512 * 1024 * 1024;
    const int MaxSide = 2048;

    public static void Map(Router router)
    {
        router.Post("gif/uploadToGiphy", Upload, MaxBodyBytes);
        router.Public.Get("gif/{clipId}.gif", Watch);
    }

    static GifUploadResponse Upload(Call call)
    {
        var gif = call.Body<Clip>().Base64;
        Gif.Require(gif, MaxSide, MaxClipBytes);
        var used = call.Db.ExecuteScalar<long>(
            "SELECT IFNULL(SUM(LENGTH(Gif)), 0) FROM Clips WHERE UserId = @UserId",
            new { call.Me.UserId }
        );
        if (used + gif.Length > MaxBytesPerPlayer)
            throw Refusal.Saying("The server has no room for more of your clips.");

        var clipId = RandomNumberGenerator.GetHexString(24, lowercase: true);
        call.Db.Execute(
            "INSERT INTO Clips VALUES (@clipId, @UserId, @Ticks, @gif)",
            new
            {
                clipId,
                call.Me.UserId,
                call.Ticks,
                gif,
            }
        );
        return new() { Url = $"{call.BaseAddress}gif/{clipId}.gif" };
    }

    static Answer Watch(Call call) =>
        Answer.Gif(
            call.Db.ExecuteScalar<byte[]>(
                "SELECT Gif FROM Clips WHERE ClipId = @clipId",
                new { clipId = call.Segment("clipId") }
            ) ?? throw Refusal.NotFound()
        );

    sealed record Clip(byte[] Base64) : RequestBody;
}
