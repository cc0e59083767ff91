namespace BrambleGlade.Online;

/// <summary>One failed exchange.</summary>
/// <param name="responseCode">The HTTP status; 0 when no answer came.</param>
public sealed record WebError(long responseCode, string error, string downloadHandlerText, string requestUrl)
{
    public WebError(HttpCall request, HttpAnswer answer)
        : this(answer.Status, answer.NetworkError ?? $"HTTP {answer.Status}", answer.Text, request.Url) { }
}
