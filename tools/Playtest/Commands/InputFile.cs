using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>A file named on the command line. One that cannot be read is a mistake of usage.</summary>
static class InputFile
{
    /// <summary>Needs a running game, whose settings give the size of a room.</summary>
    public static SerializableLevel Level(string path) => Read(path, LevelSerializer.DeserializeLevel);

    public static Run Run(string path) => Read(path, Headless.Run.Parse);

    public static T Read<T>(string path, Func<string, T> parse)
    {
        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            throw new UsageException($"{path}: {failure.Message}");
        }
    }
}
