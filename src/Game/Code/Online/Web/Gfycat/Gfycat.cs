/*
 * Uploads a clip through a chain of requests: access token, upload key, file drop, upload status,
 * finished item. Each step starts in the callback of the one before and carries on only if that
 * one gave an answer. The caller gets no result, as the outcome goes only to the log.
 */
namespace BrambleGlade.Online;

/// <summary>Chains the requests of <see cref="GfycatAPI"/> and logs their answers. A step that fails ends the chain.</summary>
public static class Gfycat
{
    const string Mask = "***";

    public static void UploadGif(byte[] gifBytes) =>
        GfycatAPI.RequestAccessToken(
            (_, access) =>
            {
                if (access is null)
                    return;
                // The mask goes into a copy made by the with expression, so the real token is
                // still there for the next step.
                LogJson(access with { access_token = Mask });
                Upload(access.access_token, gifBytes);
            }
        );

    /// <summary>The last two steps, for a clip that was dropped before.</summary>
    public static void Test(string uploadKey) =>
        GfycatAPI.RequestUploadStatus(
            uploadKey,
            (_, status) =>
            {
                if (status is null)
                    return;
                LogJson(status);
                GfycatAPI.GetGfycat(uploadKey, (_, item) => LogJson(item));
            }
        );

    static void Upload(string accessToken, byte[] gifBytes) =>
        GfycatAPI.RequestUploadKey(
            accessToken,
            (_, key) =>
            {
                if (key is null)
                    return;
                LogJson(key with { secret = Mask });
                GfycatAPI.UploadFile(
                    key.gfyname,
                    gifBytes,
                    isDropped =>
                    {
                        // The name that served as upload key also identifies the clip in the last
                        // two requests.
                        if (isDropped)
                            Test(key.gfyname);
                    }
                );
            }
        );

    static void LogJson(object? answer)
    {
        if (answer is not null)
            Log.Info(Wire.Write(answer));
    }
}
