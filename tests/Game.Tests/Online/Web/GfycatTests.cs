/*
 * Runs the gif upload against a loopback server that stands in for both the API and the file drop.
 * The constructor points the game's addresses at it, UploadGif then walks through its requests
 * while the game steps, and Answer replies from the answers table. Tests change that table before
 * they start the upload, to make one step fail or return nonsense. They also check that token and
 * secret stay out of the log.
 */
using System.Net;
using BrambleGlade.Online;
using BrambleGlade.Testing;

namespace BrambleGlade.Tests.Online;

public sealed class GfycatTests : IDisposable
{
    readonly TestGame game = new();
    readonly LoopbackServer gifHost;
    /// <summary>
    /// The entries stand in the order in which the chain asks for them, since the first test
    /// compares the keys with the requests as a sequence. The slash in the name happy/fox has to
    /// arrive escaped as %2F in the last two paths.
    /// </summary>
    readonly Dictionary<string, string> answers = new()
    {
        ["/v1/oauth/token"] = """{"access_token":"hush-token","expires_in":3600}""",
        ["/v1/gfycats"] = """{"isOk":true,"gfyname":"happy/fox","secret":"hush-secret"}""",
        ["/drop"] = "",
        ["/v1/gfycats/fetch/status/happy%2Ffox"] = """{"task":"complete"}""",
        ["/v1/gfycats/happy%2Ffox"] = """{"gfyItem":{"gifUrl":"https://gifs.example/fox.gif"}}""",
    };

    public GfycatTests()
    {
        gifHost = new(Answer);
        game.OpenEmpty(() => DialogCanvas.Spawn());
        Globals.gifHostConstants.apiHost = gifHost.Address;
        Globals.gifHostConstants.fileDropHost = gifHost.Address + "/drop";
    }

    public void Dispose()
    {
        game.Dispose();
        gifHost.Dispose();
    }

    [Fact]
    public void The_chain_uploads_the_clip_and_gives_nothing_away()
    {
        Gfycat.UploadGif([1, 2, 3]);
        game.Step(10);

        var sent = gifHost.Requests.ToArray();
        Assert.Equal(answers.Keys, sent.Select(request => request.Path));
        // The token belongs to the second request alone; the file drop and the two status queries
        // go without it.
        Assert.Equal(
            [null, "Bearer hush-token", null, null, null],
            sent.Select(request => request.Headers["Authorization"])
        );
        // AQID is the Base64 form of the bytes 1, 2, 3.
        Assert.Equal("""{"gif":"AQID","key":"happy/fox"}""", sent[2].Body);
        Assert.Empty(
            sent.SelectMany(request => request.Headers.AllKeys)
                .Except(["Host", "Authorization", "Content-Type", "Content-Length"])
        );
        Assert.Contains(game.Log, entry => entry.Message.Contains("fox.gif"));
        // Token and secret both begin with hush, so one search covers the two.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("hush"));
    }

    [Fact]
    public void A_failed_step_ends_the_chain()
    {
        // Without its entry the drop gets a 404, so the chain stops at its third request and logs
        // a single error.
        answers.Remove("/drop");

        Gfycat.UploadGif([1]);
        game.Step(10);

        Assert.Equal(3, gifHost.Requests.Count);
        Assert.Equal(["Unable to upload gif"], game.Errors);
    }

    [Fact]
    public void An_unreadable_answer_fails_once_its_notice_is_dismissed()
    {
        // The reply still has status 200 but is not JSON, so the failure comes from parsing it.
        answers["/v1/oauth/token"] = "access_token=hush-token";
        var results = new List<bool>();

        GfycatAPI.RequestAccessToken((success, _) => results.Add(success));
        game.RunUntil(() => game.Shows(Localization.Get(TranslationKey.Generic_UploadError)));
        // The callback is held back until the player has dismissed the notice with OK.
        Assert.Empty(results);
        game.Tap("OK");
        game.Run(0.5f);

        Assert.Equal([false], results);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("hush"));
    }

    string Answer(LoopbackServer.Request request, HttpListenerResponse response)
    {
        response.StatusCode = answers.TryGetValue(request.Path, out string? answer) ? 200 : 404;
        return answer ?? "";
    }
}
