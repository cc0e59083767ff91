using System.Text;

namespace BrambleGlade.Engine;

/// <summary>What came of a request.</summary>
/// <param name="Status">0 when no whole answer came.</param>
/// <param name="NetworkError">Why no whole answer came.</param>
public sealed record HttpAnswer(int Status, byte[] Bytes, string? NetworkError = null, bool TimedOut = false)
{
    public bool IsNetworkError => NetworkError is not null;

    public bool IsHttpError => Status >= 400;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
