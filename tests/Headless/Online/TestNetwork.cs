using System.Collections.Concurrent;
using System.Net;

namespace BrambleGlade.Headless;

/// <summary>Carries the game's requests to the real server and notes them, but for those whose answer a test has staged.</summary>
public sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>Answers by path, without the leading slash. One may also throw.</summary>
    public ConcurrentDictionary<string, Func<HttpResponseMessage>> Staged { get; } = [];

    public ConcurrentQueue<(string Path, string Body)> Sent { get; } = [];

    /// <summary>No request gets through, as when the server has stopped.</summary>
    public bool IsDown { get; set; }

    /// <summary>The server goes down, once, at the first request whose path contains this.</summary>
    public string? StopsAt { get; set; }

    /// <summary>
    /// The server does the work of the first request whose path is this, once, and its answer is lost on the way back;
    /// or arrives garbled, with <see cref="GarblesAnswer"/>.
    /// </summary>
    public string? LosesAnswerTo { get; set; }

    public bool GarblesAnswer { get; set; }

    /// <summary>Rewrites the text of every real answer.</summary>
    public Func<string, string>? Tamper { get; set; }

    public void Stage(string path, string body, int status = 200) =>
        Staged[path] = () => new((HttpStatusCode)status) { Content = new StringContent(body) };

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        string path = request.RequestUri!.PathAndQuery[1..];
        Sent.Enqueue((path, request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation)));
        if (StopsAt is { } point && path.Contains(point))
            (IsDown, StopsAt) = (true, null);
        if (IsDown)
            throw new HttpRequestException(HttpRequestError.ConnectionError, "The server has stopped.");
        if (Staged.TryGetValue(path, out var staged))
            return staged();
        var answer = await base.SendAsync(request, cancellation);
        if (LosesAnswerTo == path)
        {
            LosesAnswerTo = null;
            if (!GarblesAnswer)
                throw new HttpRequestException(HttpRequestError.ConnectionError, "The answer was lost.");
            answer.Content = new StringContent("""{"DidWin":tr""");
        }
        if (Tamper is { } tamper)
            answer.Content = new StringContent(tamper(await answer.Content.ReadAsStringAsync(cancellation)));
        return answer;
    }
}
