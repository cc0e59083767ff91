using System.Text;

namespace BrambleGlade.Engine;

/// <summary>What came of a request.</summary>
/// <param name="Status">0 when no whole answer came.</param>
/// <param name="NetworkError">Why no whole answer came.</param>
/// <param name="IsUntrusted">No connection was made, because this machine does not trust the server's certificate.</param>
public sealed record HttpAnswer(
    int Status,
    byte[] Bytes,
    string? NetworkError = null,
    bool TimedOut = false,
    bool IsUntrusted = false
)
{
    /// <summary>The answer's headers, by name in any case; a name given twice keeps its first value.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    /// <summary>With <see cref="IsUntrusted"/>: the names that the certificate is for, when the server was reached by another.</summary>
    public string? CertificateNames { get; init; }

    public bool IsNetworkError => NetworkError is not null;

    public bool IsHttpError => Status >= 400;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
