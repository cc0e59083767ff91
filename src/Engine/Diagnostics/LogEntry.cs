using System.Diagnostics;

namespace BrambleGlade.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One message of the log, with the place it came from.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception, StackTrace? Origin)
{
    public string StackTrace => Exception?.ToString() ?? Origin?.ToString() ?? "";
}
