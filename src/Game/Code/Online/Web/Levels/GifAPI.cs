/*
 * Sends a clip's bytes to the game server in one call behind the profile gate, with the
 * longer-running uploads' timeout, and supplies a check that an answer's Url is not empty.
 */
namespace BrambleGlade.Online;

/// <summary>Hands a recorded clip to the server, which hosts it.</summary>
public static class GifAPI
{
    const string uploadEndpoint = "gif/uploadToGiphy";

    public static void Upload(byte[] gifBytes, Action<bool, GifUploadResponse?>? onComplete) =>
        new ServerCall(uploadEndpoint)
        {
            Gate = Gate.Profile,
            Timeout = ServerCall.UploadTimeout,
            Body = new() { ["Base64"] = gifBytes },
            FailureLog = "Unable to upload gif",
        }.Fetch(
            onComplete,
            OnInvalid.LoggedNoticeFailureOnOk(TranslationKey.Generic_UploadError),
            clip => clip.Url != ""
        );
}
