using System.Security.Cryptography;
using System.Text;
using BrambleGlade.Protocol;

namespace BrambleGlade.Editor;

/// <summary>
/// An upload of a stored level that the server took and has not yet confirmed to be published, with the name that it
/// holds, and the level as it was uploaded.
/// </summary>
public sealed record PendingUpload(string LevelId, string Name, string LevelHash)
{
    public static PendingUpload Of(string levelId, string name, string level) => new(levelId, name, HashOf(level));

    public bool IsOf(string level) => LevelHash == HashOf(level);

    static string HashOf(string level) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(level)));
}

public static partial class Garage
{
    /// <summary>Beside the levels' folder, so that it holds none but level files.</summary>
    const string uploadsPath = "Uploads";

    /// <summary>The unconfirmed upload of a stored level, which outlasts the run; null when there is none.</summary>
    public static PendingUpload? GetPendingUpload(string levelName)
    {
        string path = PendingUploadPath(levelName);
        string? text = null;
        TryOnDisk(() => text = Platform.Files.Exists(path) ? Platform.Files.ReadText(path) : null);
        return Wire.Read<PendingUpload>(text) is { LevelId: [_, ..], Name: not null, LevelHash: not null } upload
            ? upload
            : null;
    }

    /// <returns>Whether it is on the disk.</returns>
    public static bool KeepPendingUpload(string levelName, PendingUpload upload) =>
        TryOnDisk(() => Platform.Files.WriteText(PendingUploadPath(levelName), Wire.Write(upload)));

    public static void ForgetPendingUpload(string levelName) =>
        TryOnDisk(() => Platform.Files.Delete(PendingUploadPath(levelName)));

    static string PendingUploadPath(string levelName) =>
        $"{uploadsPath}/{Path.ChangeExtension(LevelFileNames.Find(levelName, Files()), ".json")}";
}
