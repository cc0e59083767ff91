namespace BrambleGlade.Online;

/// <summary>
/// The reports that found no server, such as a play, a death or a win, kept on the disk until a server answers another
/// call, in this run or a later one. The server counts what reaches it, so only those that surely did not reach it are
/// kept: a request that timed out may have been counted.
/// </summary>
static class Reports
{
    const string FileName = "reports.json";

    /// <summary>A long time without a server should not fill the disk.</summary>
    const int MostKept = 500;

    const int BadGateway = 502;
    const int GatewayTimeout = 504;

    /// <summary>Read from the disk on first use.</summary>
    static List<ServerCall>? kept;

    static bool isSending;

    /// <summary>Whether the last call that ended found no server.</summary>
    public static bool WasLastUnanswered { get; private set; }

    static List<ServerCall> Kept => kept ??= Read();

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
        if (report.Path is null)
            return;
        if (Kept.Count == MostKept)
            Kept.RemoveAt(0);
        Kept.Add(report);
        Write();
    }

    static bool IsUnanswered(WebError failure) =>
        failure
            is { responseCode: 0, error: not "Request timeout", isUntrusted: false }
                or { responseCode: >= BadGateway and <= GatewayTimeout };

    /// <summary>
    /// Sends them again one after another, in the order in which they were made, as the server counts them: a win that
    /// came before its play would count a play of its own. Each stays on the disk until it has gone, so a game that ends
    /// on the way leaves the rest for the next run; when the server goes again, it and the rest wait for the next answer.
    /// </summary>
    static void SendKept()
    {
        if (isSending || Kept.Count == 0)
            return;
        isSending = true;
        SendNext();
    }

    static void SendNext()
    {
        if (Kept.Count == 0)
        {
            isSending = false;
            return;
        }
        var report = Kept[0];
        // Sent as a copy that is not kept on failure: the kept one is still first in line.
        (report with { IsKeptUntilSent = false }).Send(_ =>
        {
            if (WasLastUnanswered)
            {
                isSending = false;
                return;
            }
            Kept.Remove(report);
            Write();
            SendNext();
        });
    }

    static List<ServerCall> Read()
    {
        try
        {
            if (!Platform.Files.Exists(FileName))
                return [];
            var stored = Wire.Read<List<StoredReport>>(Platform.Files.ReadText(FileName)) ?? [];
            return [.. stored.Where(report => !string.IsNullOrEmpty(report.Path)).Select(report => report.ToCall())];
        }
        catch (IOException failure)
        {
            Log.Warning($"The reports that wait for a server could not be read: {failure.Message}");
            return [];
        }
    }

    static void Write()
    {
        try
        {
            Platform.Files.WriteText(FileName, Wire.Write(Kept.Select(StoredReport.Of)));
        }
        catch (IOException failure)
        {
            Log.Warning($"The reports that wait for a server could not be kept: {failure.Message}");
        }
    }

    /// <summary>What a report needs to be sent in a later run: its token is made when it goes.</summary>
    sealed record StoredReport(string Path, RequestBody? Body, bool IdentifiesClient)
    {
        public static StoredReport Of(ServerCall call) => new(call.Path!, call.Body, call.IdentifiesClient);

        public ServerCall ToCall() =>
            new(Path)
            {
                Body = Body,
                IdentifiesClient = IdentifiesClient,
                Silent = true,
                IsKeptUntilSent = true,
            };
    }
}
