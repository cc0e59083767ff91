using System.Diagnostics.CodeAnalysis;

namespace BrambleGlade.Server;

/// <summary>A level of the house account, there so that a new server has something to play.</summary>
public sealed record StarterLevel(
    string Name,
    Difficulty Difficulty,
    string Json,
    byte[] Thumbnail,
    byte[] MiniThumbnail
)
{
    /// <summary>The levels in the StarterLevels folder beside the program, read as they are asked for.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Reads the program's own files, not the data folder.")]
    public static IEnumerable<StarterLevel> Shipped
    {
        get
        {
            var root = Path.Combine(AppContext.BaseDirectory, "StarterLevels");
            return Directory.Exists(root)
                ? Directory.GetDirectories(root).Order(StringComparer.Ordinal).Select(Read)
                : [];
        }
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Reads the program's own files, not the data folder.")]
    static StarterLevel Read(string folder)
    {
        var about =
            Wire.Read<About>(File.ReadAllText(In("about.json")))
            ?? throw new InvalidDataException($"{In("about.json")} is damaged.");
        return new(
            about.Name,
            about.Difficulty,
            File.ReadAllText(In("level.json")),
            File.ReadAllBytes(In("thumbnail.gif")),
            File.ReadAllBytes(In("mini-thumbnail.gif"))
        );

        string In(string fileName) => Path.Combine(folder, fileName);
    }

    sealed record About(string Name, Difficulty Difficulty) : RequestBody;
}
