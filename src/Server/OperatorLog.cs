using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>
/// What the operator reads of a running server: its start and stop, the refusals that players meet, the connections
/// that failed before they could ask for anything, and its own faults, each line with its time in UTC. Requests that
/// go well write nothing, and lines of one kind beyond a few a minute are only counted, so that a busy server, or one
/// that somebody floods, keeps a log that can be read.
/// </summary>
public sealed class OperatorLog(TimeProvider clock, Action<string> notes, Action<string> faults)
{
    const int LinesOfAKindPerMinute = 10;

    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, (DateTimeOffset Since, int Written, int Left)> kinds = [];

    public void Note(string line) => notes(Stamped(line));

    public void Fault(string line) => faults(Stamped(line));

    /// <summary>A line of a kind that may come often, such as a refusal of one reason.</summary>
    public void Note(string kind, string line)
    {
        int left;
        lock (kinds)
        {
            var now = clock.GetUtcNow();
            var (since, written, unwritten) = kinds.GetValueOrDefault(kind, (now, 0, 0));
            if (now - since >= Minute)
                (since, written, left, unwritten) = (now, 0, unwritten, 0);
            else
                left = 0;
            if (written == LinesOfAKindPerMinute)
            {
                kinds[kind] = (since, written, unwritten + 1);
                return;
            }
            kinds[kind] = (since, written + 1, unwritten);
        }
        Note(left == 0 ? line : $"{line} (and {left} more like it before, which were left out)");
    }

    /// <summary>A request that was refused, with the reason by which the game tells its player, where it has one.</summary>
    public void Refused(HttpContext context, RefusalReason? reason, string sentence)
    {
        var address = context.Connection.RemoteIpAddress;
        if (address is { IsIPv4MappedToIPv6: true })
            address = address.MapToIPv4();
        var request = context.Request;
        var why = reason is null ? sentence : $"{reason}: {sentence}";
        Note(reason?.ToString() ?? "Unreadable", $"{request.Method} {request.Path} from {address} was refused: {why}");
    }

    string Stamped(string line) => $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss}Z {line}";
}
