/*
 * Lists the levels kept in the source tree and pairs each with the file of its run. The root is
 * looked up once, and the level folders and the run folder are resolved against it. A level's name
 * is built from its path and then decides the run's path, so moving or renaming a level also
 * changes where its run is looked for.
 */
namespace BrambleGlade.Headless;

/// <summary>A campaign or starter level in the source tree, and the place of the run that wins it.</summary>
/// <param name="Name">"World_1/level_0" or "Starter/01-mossy-steps".</param>
public sealed record ShippedLevel(string Name, string LevelPath)
{
    static readonly string root = FindRoot();

    public static string RunFolder => Path.Combine(root, "tests", "Runs");

    public static IEnumerable<ShippedLevel> All =>
        FilesBelow("src/Game/Resources/Campaign", "level_*.json")
            .Select(file => new ShippedLevel($"{FolderName(file)}/{Path.GetFileNameWithoutExtension(file)}", file))
            .Concat(
                FilesBelow("src/Server/StarterLevels", "level.json")
                    .Select(file => new ShippedLevel($"Starter/{FolderName(file)}", file))
            );

    /// <summary>
    /// "World_1/level_0" leads to tests/Runs/World_1/level_0.json; the slash in the name becomes a
    /// subfolder.
    /// </summary>
    public string RunPath => Path.GetFullPath(Path.Combine(RunFolder, Name + ".json"));

    static string FolderName(string file) => Path.GetFileName(Path.GetDirectoryName(file))!;

    /// <summary>
    /// A missing folder yields an empty list, not an exception. Ordinal order compares characters,
    /// so level_10 comes before level_2.
    /// </summary>
    static IEnumerable<string> FilesBelow(string folder, string pattern) =>
        new DirectoryInfo(Path.Combine(root, folder)) is { Exists: true } found
            ? found
                .EnumerateFiles(pattern, SearchOption.AllDirectories)
                .Select(file => file.FullName)
                .Order(StringComparer.Ordinal)
            : [];

    static string FindRoot()
    {
        // Climbs from the folder of the binaries, and the nearest folder holding global.json wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "global.json")))
                return folder.FullName;
        throw new DirectoryNotFoundException("This program only runs from inside the source tree.");
    }
}
