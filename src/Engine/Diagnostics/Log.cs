using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace BrambleGlade.Engine;

/// <summary>The log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    // Not inlined, as the trace of an entry leaves out just these two frames: once the code has been optimised,
    // either could otherwise vanish into its caller and take the caller's frame out of the trace in its stead.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Info(string message) => Write(LogLevel.Info, message);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception, null));

    /// <summary>Runs a callback. What it throws is logged, and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static (action, _) => action?.Invoke(), callback, 0);

    internal static void Guard<T>(Action<T> callback, T argument) =>
        Guard(static (action, value) => action(value), callback, argument);

    internal static void Guard<T1, T2>(Action<T1, T2> callback, T1 first, T2 second)
    {
        try
        {
            callback(first, second);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Write(LogLevel level, string message) => Write(new(level, message, null, new StackTrace(2)));

    static void Write(LogEntry entry)
    {
        Platform.HostOrNone?.WriteLog(entry);
        Written?.Invoke(entry);
    }
}
