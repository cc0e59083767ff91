namespace BrambleGlade.Engine;

/// <summary>One request.</summary>
public sealed record HttpCall(string Method, string Url)
{
    public Dictionary<string, string> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>For the whole exchange, the answer's last byte included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer answer counts as a network error.</summary>
    public int MaxAnswerBytes { get; init; } = 8 << 20;
}
