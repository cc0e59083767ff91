namespace BrambleGlade.Online;

/// <summary>One failed exchange.</summary>
/// <param name="responseCode">The HTTP status; 0 when no answer came.</param>
public sealed record WebError(long responseCode, string error, string downloadHandlerText, string requestUrl)
{
    public WebError(HttpCall request, HttpAnswer answer)
        : this(answer.Status, answer.NetworkError ?? $"HTTP {answer.Status}", answer.Text, request.Url)
    {
        isUntrusted = answer.IsUntrusted;
        certificateNames = answer.CertificateNames;
        refusal = answer.Headers.GetValueOrDefault(Refusals.Header);
    }

    /// <summary>No connection was made, because this machine does not trust the server's certificate.</summary>
    public bool isUntrusted { get; init; }

    /// <summary>With <see cref="isUntrusted"/>: the names that the certificate is for, when the server was reached by another.</summary>
    public string? certificateNames { get; init; }

    /// <summary>The name of the reason that the server gave for its refusal, or null.</summary>
    public string? refusal { get; init; }
}
