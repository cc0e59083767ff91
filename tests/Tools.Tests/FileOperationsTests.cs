/*
 * Checks recursive directory copying on real files in a temporary folder that is deleted when each
 * test ends.
 */
using Nettlebrook.Tools;

namespace BrambleGlade.Tools.Tests;

public sealed class FileOperationsTests
{
    [Fact]
    public void Copying_skips_excluded_endings_at_every_depth_and_replaces_files()
    {
        using var folder = new TempFolder();
        foreach (var name in new[] { "a.png", "keep.cs", "deep/b.PNG", "deep/er/c.Txt", "deep/er/plain" })
            FileOperations.WriteAllText(folder["from/" + name], "new");
        FileOperations.WriteAllText(folder["to/keep.cs"], "old");

        // Endings count with or without a dot and in any case: "png" drops deep/b.PNG, and ".TXT"
        // drops deep/er/c.Txt.
        FileOperations.CopyDirectory(folder["from"], folder["to"], ["png", ".TXT"]);

        var copied = FileOperations.GetAllFilesAndSubDirectoryFilesInDirectory(folder["to"]);
        // The listing names directories too, hence "deep" and "er".
        Assert.Equal(["deep", "er", "keep.cs", "plain"], copied.Select(Path.GetFileName).Order());
        Assert.Equal("new", FileOperations.ReadAllText(folder["to/keep.cs"]));
    }

    [Fact]
    public void A_target_inside_the_source_is_copied_once()
    {
        using var folder = new TempFolder();
        FileOperations.WriteAllBytes(folder["a"], [1]);

        // The target lies within the source, so a copy that walked into its own output would leave
        // more than the one entry.
        FileOperations.CopyDirectory(folder.Root, folder["copy"], []);

        Assert.Single(FileOperations.GetAllFilesAndSubDirectoryFilesInDirectory(folder["copy"]));
    }
}
