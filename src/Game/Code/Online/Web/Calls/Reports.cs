namespace BrambleGlade.Online;

/// <summary>
/// The reports that found no server, such as a play, a death or a win, kept until a server answers another call. The
/// server counts what reaches it, so only those that surely did not reach it are kept: a request that timed out may
/// have been counted.
/// </summary>
static class Reports
{
    /// <summary>A long time without a server should not fill the memory.</summary>
    const int MostKept = 500;

    const int BadGateway = 502;
    const int GatewayTimeout = 504;

    static readonly List<ServerCall> kept = [];

    /// <summary>Whether the last call that ended found no server.</summary>
    public static bool WasLastUnanswered { get; private set; }

    /// <summary>Hears how each call ended: a report that found no server is kept, and an answer sends those kept.</summary>
    public static void Note(ServerCall call, bool isAnswered, WebError? failure)
    {
        WasLastUnanswered = !isAnswered && failure is not null && IsUnanswered(failure);
        if (isAnswered)
            SendKept();
        else if (WasLastUnanswered && call.IsKeptUntilSent)
            Keep(call);
    }

    public static void Keep(ServerCall report)
    {
        if (kept.Count == MostKept)
            kept.RemoveAt(0);
        kept.Add(report);
    }

    static bool IsUnanswered(WebError failure) =>
        failure
            is { responseCode: 0, error: not "Request timeout", isUntrusted: false }
                or { responseCode: >= BadGateway and <= GatewayTimeout };

    /// <summary>Sends them again, in the order in which they were made. Those that fail again are kept again.</summary>
    static void SendKept()
    {
        ServerCall[] due = [.. kept];
        kept.Clear();
        foreach (var report in due)
            report.Send(null);
    }
}
