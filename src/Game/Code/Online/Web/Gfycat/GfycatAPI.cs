/*
 * Builds the GIF host's requests and turns its JSON answers into records. Get and Post make the
 * call, Send puts it on the wire and reduces the answer to its text or null, and Fetch parses that
 * text for the methods that need a record. The order of use is token, upload key, file, then
 * status and item, since each of the first two answers holds what the next request needs.
 */
using System.Text;

namespace BrambleGlade.Online;

/// <summary>
/// The requests of an outside GIF host. They go out on the plain HTTP client: the game server's
/// headers say who the player is, which is none of that host's business.
/// </summary>
public static class GfycatAPI
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    static GifHostConstants Settings => Globals.gifHostConstants;
    /// <summary>
    /// The paths below begin with a slash, so one at the end of the setting is cut: "host/" and
    /// "/v1/gfycats" give "host/v1/gfycats", not a double slash.
    /// </summary>
    static string ApiHost => Settings.apiHost.TrimEnd('/');

    static string requestAccessTokenUrl => ApiHost + "/v1/oauth/token";
    static string requestUploadKeyUrl => ApiHost + "/v1/gfycats";
    static string uploadFileUrl => Settings.fileDropHost;
    static string requestUploadStatusUrl => ApiHost + "/v1/gfycats/fetch/status/{0}";
    static string getGfycatUrl => ApiHost + "/v1/gfycats/{0}";

    public static void RequestAccessToken(Action<bool, GfycatAccessTokenResponse?> onComplete)
    {
        var body = new
        {
            client_id = Settings.clientId,
            client_secret = Settings.clientSecret,
            grant_type = "client_credentials",
        };
        Fetch(Post(requestAccessTokenUrl, body), "Unable to request access token", onComplete, holdsSecret: true);
    }

    public static void RequestUploadKey(string accessToken, Action<bool, GfycatUploadKeyResponse?> onComplete)
    {
        // The names of these members become the JSON keys, so renaming one changes the request.
        // The @ only lets a C# keyword serve as a name: the key is "private".
        var body = new
        {
            description = Globals.webConstants.websiteUrl,
            noMd5 = true,
            nsfw = 0,
            @private = false,
            tags = new[] { "Bramble Glade", "BrambleGlade", "Game" },
            title = "Bramble Glade Replay",
        };
        var call = Post(requestUploadKeyUrl, body);
        call.Headers["Authorization"] = "Bearer " + accessToken;
        Fetch(call, "Unable to request upload key", onComplete, holdsSecret: true);
    }

    /// <summary>
    /// The answer is not parsed: a status in the 200s counts as success, even with an empty text.
    /// </summary>
    public static void UploadFile(string uploadKey, byte[] gifBytes, Action<bool> onComplete) =>
        Send(
            Post(uploadFileUrl, new { gif = gifBytes, key = uploadKey }),
            "Unable to upload gif",
            text => onComplete(text is not null)
        );

    public static void RequestUploadStatus(string uploadKey, Action<bool, GfycatStatusResponse?> onComplete) =>
        Fetch(Get(requestUploadStatusUrl, uploadKey), "Unable to fetch upload status", onComplete);

    public static void GetGfycat(string uploadKey, Action<bool, GfycatGetResponse?> onComplete) =>
        Fetch(Get(getGfycatUrl, uploadKey), "Unable to fetch gfycat", onComplete);

    /// <summary>
    /// Escaping keeps the key within one path segment: "a/b" is sent as "a%2Fb".
    /// </summary>
    static HttpCall Get(string url, string uploadKey) =>
        new("GET", string.Format(url, Uri.EscapeDataString(uploadKey)));

    static HttpCall Post(string url, object body) =>
        new("POST", url)
        {
            Headers = { ["Content-Type"] = "application/json" },
            Body = Encoding.UTF8.GetBytes(Wire.Write(body)),
        };

    /// <param name="holdsSecret">Keeps an unreadable answer out of the log, since nobody can tell where in it the secret is.</param>
    static void Fetch<T>(HttpCall call, string failureLog, Action<bool, T?> onComplete, bool holdsSecret = false)
        where T : class =>
        Send(
            call,
            failureLog,
            text =>
            {
                // Null means that Send has already logged a failure. Text that cannot be read as T
                // goes to the invalid-answer handler instead, which gets the failure report as its
                // continuation.
                if (text is null)
                    onComplete(false, null);
                else if (Wire.Read<T>(text) is { } record)
                    onComplete(true, record);
                else
                    OnInvalid.LoggedNoticeFailureOnOk(TranslationKey.Generic_UploadError)(
                        holdsSecret ? failureLog : text,
                        false,
                        () => onComplete(false, null)
                    );
            }
        );

    /// <param name="done">Gets the answer's text, or none after a failure.</param>
    static void Send(HttpCall call, string failureLog, Action<string?> done) =>
        Http.Send(
            call with
            {
                Timeout = Timeout,
            },
            answer =>
            {
                // The status is 0 when no answer came, so this range also sorts out network
                // failures.
                bool succeeded = answer.Status is >= 200 and < 300;
                if (!succeeded)
                    Log.Error(failureLog);
                done(succeeded ? answer.Text : null);
            }
        );
}
