/*
 * Loads every SVG in the Art folder by the name the game would use, its relative path without
 * extension, and expects a drawing wider than zero.
 */
namespace BrambleGlade.Tests;

public sealed class ArtTests
{
    [Fact]
    public void All_art_keeps_to_what_the_engine_reads()
    {
        using var game = new TestGame().OpenEmpty();
        string folder = Resources.Files.FullPath("Art");
        string[] files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);

        // Assert.All passes on an empty list, so an empty folder has to fail here.
        Assert.NotEmpty(files);
        Assert.All(
            files.Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null)),
            name => Assert.True(Sprite.Load(name).Bounds.Width > 0)
        );
    }
}
