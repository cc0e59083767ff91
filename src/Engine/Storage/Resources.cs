namespace BrambleGlade.Engine;

/// <summary>The files that the game ships with, by their path below its Resources folder, extension included.</summary>
public static class Resources
{
    public static IFileStore Files => Platform.Host.Resources;

    /// <summary>None when there is no such file.</summary>
    public static string? Text(string path) => Files.Exists(path) ? Files.ReadText(path) : null;
}
