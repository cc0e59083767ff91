/*
 * Plays the given level for half a second, then writes a large and a small GIF from the thumbnail
 * camera into the level's folder. Their names are fixed, so pictures already there are
 * overwritten.
 */
using BrambleGlade.Recording;

namespace BrambleGlade.Playtest;

/// <summary>Makes the two pictures of a starter level beside its file, as publishing it would.</summary>
public sealed class ThumbnailsCommand : ICommand
{
    public string Name => "thumbnails";

    public string Usage => "LEVEL";

    public bool Run(Arguments arguments)
    {
        string path = Path.GetFullPath(arguments.Rest("LEVEL")[0]);
        string folder = Path.GetDirectoryName(path)!;
        using var game = new TestGame().OpenEmpty();
        game.Load(InputFile.Level(path)).Run(0.5f);

        var camera = ThumbnailCamera.instance;
        // Both pictures below come from this one snap, so it goes first.
        camera.Snap();
        File.WriteAllBytes(Path.Combine(folder, "thumbnail.gif"), camera.GetLargeThumbnail()!);
        File.WriteAllBytes(Path.Combine(folder, "mini-thumbnail.gif"), camera.GetSmallThumbnail()!);
        return true;
    }
}
