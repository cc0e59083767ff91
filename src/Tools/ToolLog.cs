namespace Nettlebrook.Tools;

/// <summary>Where the library's messages go. A tool with a log or a frame loop of its own plugs it in here.</summary>
public static class ToolLog
{
    public static Action<string> Info { get; set; } = Console.WriteLine;

    public static Action<string> Error { get; set; } = Console.Error.WriteLine;

    public static Func<int> FrameNumber { get; set; } = () => 0;
}
