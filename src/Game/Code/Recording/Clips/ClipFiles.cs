using System.Globalization;

namespace BrambleGlade.Recording;

/// <summary>Where clips are written, and under which names.</summary>
public static class ClipFiles
{
    public const string Album = "BrambleGlade";
    public const string Extension = ".gif";

    public static IFileStore Store => Platform.Pictures;

    /// <summary>The folder on this machine that the clips go to, as the player finds it.</summary>
    public static string Folder => Store.FullPath(Album);

    /// <summary>The time as the culture writes it, with all that some file system might refuse replaced.</summary>
    public static string NameAt(DateTime time, CultureInfo culture) =>
        "Replay_"
        + string.Concat(time.ToString(culture).Select(c => char.IsLetterOrDigit(c) || c is '-' or '.' ? c : '_'));

    /// <summary>Answers the file's path. A name that is taken gets a number.</summary>
    public static string WriteNew(IFileStore store, string name, byte[] gif)
    {
        string path = $"{Album}/{name}{Extension}";
        for (int copy = 2; store.Exists(path); copy++)
            path = $"{Album}/{name}_{copy}{Extension}";
        store.Write(path, gif, overwrite: false);
        return path;
    }

    /// <summary>Deletes a clip where the gallery keeps a copy of its own. On a desktop this file is the player's, and stays.</summary>
    public static void DeleteWorkingCopy(string path)
    {
        if (Gallery.OfHost is null || string.IsNullOrWhiteSpace(path) || !Store.Exists(path))
            return;
        Log.Info("Deleting gif from internal memory");
        try
        {
            Store.Delete(path);
        }
        catch (IOException failure)
        {
            Log.Warning($"Unable to delete the clip: {failure.Message}");
        }
    }

    /// <summary>None if the file has been moved or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return Store.ReadBytes(path);
        }
        catch (IOException failure)
        {
            Log.Error($"Unable to read the clip: {failure.Message}");
            return null;
        }
    }
}
